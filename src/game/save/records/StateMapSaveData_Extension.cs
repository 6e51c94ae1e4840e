namespace Heartwood.Game;

/// <summary>Finds and copies the records of states.</summary>
public static class StateMapSaveData_Extension
{
    extension(List<StateMapSaveData> states)
    {
        public bool ContainsStateMap(string id) => states.Record(id) is not null;

        /// <summary>For a state that is not owned, an empty record that is never stored.</summary>
        public StateMapSaveData GetItem(string id) => states.Record(id) ?? new("empty_state");

        public void CopyData(List<StateMapSaveData> source)
        {
            states.Clear();
            foreach (var original in source)
            {
                var copy = new StateMapSaveData(original.id);
                copy.Copy(original);
                states.Add(copy);
            }
        }

        StateMapSaveData? Record(string id) => states.FindByKey(id, static state => state.id);
    }
}
