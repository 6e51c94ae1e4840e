namespace Heartwood.Game;

/// <summary>Counts finished scenes by their kind.</summary>
public static class TypeSceneCounter_Extension
{
    extension(List<TypeSceneCounter> list)
    {
        /// <summary>The first counter of a kind is taken in itself, so pass a new one for each list.</summary>
        public void AddData(TypeSceneCounter addData)
        {
            if (list.Record(addData.type) is { } counter)
                counter.count += addData.count;
            else
                list.Add(addData);
        }

        /// <summary>Whether the list has reached the other's count.</summary>
        public bool CompareTypeData(TypeSceneCounter other) => list.Record(other.type)?.count >= other.count;

        public int GetCount(TypeScene type) => list.Record(type)?.count ?? 0;

        TypeSceneCounter? Record(TypeScene type) => list.FindByKey(type, static counter => counter.type);
    }
}
