namespace Heartwood.Game;

/// <summary>One level of a building.</summary>
public readonly record struct MapGrade_Index(MapGrade targetGrade, int targetIndex)
{
    /// <summary>A level that the building doesn't have counts as bought, so that no quest waits for it.</summary>
    public bool IsBought => targetIndex >= targetGrade.upgradeLine.Count || targetGrade.IsPurchasedUpgrade(targetIndex);
}
