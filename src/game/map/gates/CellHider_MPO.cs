namespace Heartwood.Game;

/// <summary>Hides its cell until the first reveal pass after a pay object is bought.</summary>
public sealed class CellHider_MPO : CellHider_Base
{
    public required MapPayObject_Base targetMPO { get; init; }

    public override bool IsActive() => !targetMPO.IsPurchased();

    public override void CheckActiveHider() => ReleaseWhenDone();
}
