namespace Heartwood.Game;

/// <summary>Counts finished scenes by their kind.</summary>
public static class TypeSceneCounter_Extension
{
    extension(List<TypeSceneCounter> counters)
    {
        /// <summary>The first counter of a kind is taken in itself, so pass a new one for each list.</summary>
        public void AddData(TypeSceneCounter addData)
        {
            if (counters.Record(addData.type) is { } counter)
                counter.count += addData.count;
            else
                counters.Add(addData);
        }

        /// <summary>Whether the list has reached the other's count.</summary>
        public bool CompareTypeData(TypeSceneCounter other) => counters.Record(other.type)?.count >= other.count;

        public int GetCount(TypeScene type) => counters.Record(type)?.count ?? 0;

        TypeSceneCounter? Record(TypeScene type) => counters.FindByKey(type, static counter => counter.type);
    }
}
