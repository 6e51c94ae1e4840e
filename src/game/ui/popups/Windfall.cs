namespace Heartwood.Game;

/// <summary>A gain from outside the map's own business.</summary>
static class Windfall
{
    /// <summary>Adds it, counts it for quests and achievements, saves and tells the map.</summary>
    public static void Collect(ResourceID id, int count)
    {
        PlayerData.Current.CollectResources([new(id, count)]);
        PlayerData.Current.SaveData();
        EventsManager.Instance?.Send_SIGNAL(EventSignal.ChangeCompletedResources);
    }
}
