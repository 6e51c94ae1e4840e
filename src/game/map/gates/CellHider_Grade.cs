namespace Heartwood.Game;

/// <summary>Hides its cell until a building is bought.</summary>
public sealed class CellHider_Grade : CellHider_Base
{
    public required MapGrade grade { get; init; }

    public override bool IsActive() => !grade.IsPurchased();

    protected override void OnStart() => Listen(EventSignal.PurchaseGrade, CheckActiveHider);
}
