namespace Heartwood.Game;

/// <summary>Blocks its cell until a level of a building is bought.</summary>
public sealed class MPO_Blocker_Grade : MPO_Blocker_Base
{
    public required MapGrade grade { get; init; }
    public int indexUpgrade { get; init; }

    public override bool IsActive() => !grade.IsPurchasedUpgrade(indexUpgrade);

    protected override void OnStart() => Listen(EventSignal.PurchaseGrade, CheckPurchaseGrade);

    void CheckPurchaseGrade() => ReleaseWhenDone();
}
