namespace Heartwood.Game;

/// <summary>Hides its cell until a level of a building is bought.</summary>
public sealed class CellHider_Grade : CellHider_Base
{
    public required MapGrade grade { get; init; }
    public int indexUpgrade { get; init; }

    public override bool IsActive() => !grade.IsPurchasedUpgrade(indexUpgrade);

    protected override void OnStart() => Listen(EventSignal.PurchaseGrade, CheckActiveHider);
}
