namespace Heartwood.Game;

/// <summary>Blocks its cell until a level of a building is bought.</summary>
public sealed class MPO_Blocker_Grade : MPO_Blocker_Base
{
    public required MapGrade grade { get; init; }
    public int indexUpgrade { get; init; }

    protected override EventSignal Occasion => EventSignal.PurchaseGrade;

    public override bool IsActive() => !grade.IsPurchasedUpgrade(indexUpgrade);
}
