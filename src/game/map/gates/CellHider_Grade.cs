/*
 * Tries to release the hidden cell both on the PurchaseGrade signal and when CheckActiveHider is
 * called from outside; ReleaseWhenDone tests the purchase again, so an early call changes nothing.
 */
namespace Heartwood.Game;

/// <summary>Hides its cell until a building is bought.</summary>
[Dormant(
    "No map of ours has one: a map records every building that it lists as it comes up, so the gate would let go at once."
)]
public sealed class CellHider_Grade : CellHider_Base
{
    public required MapGrade grade { get; init; }

    public override bool IsActive() => !grade.IsPurchased();

    public override void CheckActiveHider() => ReleaseWhenDone();

    protected override void OnStart() => Listen(EventSignal.PurchaseGrade, CheckActiveHider);
}
