namespace Heartwood.Game;

/// <summary>One stage of a construction, paid for and under way or built.</summary>
public sealed class ConstructionSaveData(string id = "") : PurchasedData(id)
{
    public bool isCompletedConstruction;

    [DateText]
    public string startConstructionDate = "";
    public float constructionDurationSec = 30;
}
