namespace Heartwood.Game;

/// <summary>One truck load, as it passes from a cell through the loading and transportation scenes and back.</summary>
public sealed class ExtractionTreesData
{
    /// <summary>The cell that the trees come from; empty while no load is under way.</summary>
    public string TargetScene { get; set; } = "";
    public string CommercialSceneID { get; set; } = "";
    public int MaxTreesForTruck { get; set; }

    /// <summary>The trees that wait on the cell.</summary>
    public int AllRemainingTrees { get; set; }

    /// <summary>The trees that the player loaded.</summary>
    public int collectedTrees { get; set; }
    public bool useTransportationScene { get; set; }
    public SO_Resource? so_FelledTree { get; set; }

    public bool NeedsTransportation => useTransportationScene && collectedTrees > 0;

    public void Clear()
    {
        TargetScene = CommercialSceneID = "";
        MaxTreesForTruck = AllRemainingTrees = collectedTrees = 0;
        useTransportationScene = false;
    }
}
