namespace Heartwood.Game;

/// <summary>A truck load of mixed resources, as it passes through the loading and transportation scenes.</summary>
public sealed class ExtractionResourcesData
{
    /// <summary>Where the resources come from; empty while no load is under way.</summary>
    public string TargetID { get; set; } = "";
    public SO_ResourcesSet MaxResources { get; set; } = [];
    public SO_ResourcesSet RemainingResources { get; set; } = [];

    /// <summary>What the player loaded.</summary>
    public SO_ResourcesSet CollectedResources { get; set; } = [];
    public bool useTransportationScene { get; set; }

    public bool NeedsTransportation => useTransportationScene && CollectedResources.TotalCount() > 0;

    public void Clear()
    {
        TargetID = "";
        (MaxResources, RemainingResources, CollectedResources) = ([], [], []);
        useTransportationScene = false;
    }
}
