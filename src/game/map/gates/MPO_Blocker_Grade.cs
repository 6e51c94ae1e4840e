/*
 * Asks the building afresh on each purchase signal, so buying a different building leaves the
 * block in place; the base class refreshes the cell once this one is bought.
 */
namespace Heartwood.Game;

/// <summary>Blocks its cell until a building is bought.</summary>
[Dormant(
    "No map of ours has one: a map records every building that it lists as it comes up, so the gate would let go at once."
)]
public sealed class MPO_Blocker_Grade : MPO_Blocker_Base
{
    public required MapGrade grade { get; init; }

    public override bool IsActive() => !grade.IsPurchased();

    protected override void OnStart() => Listen(EventSignal.PurchaseGrade, CheckPurchaseGrade);

    void CheckPurchaseGrade() => ReleaseWhenDone();
}
