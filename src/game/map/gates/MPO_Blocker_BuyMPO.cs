namespace Heartwood.Game;

/// <summary>Blocks its cell until another pay object is bought.</summary>
public sealed class MPO_Blocker_BuyMPO : MPO_Blocker_Base
{
    public required MapPayObject_Base targetMPO { get; init; }

    protected override EventSignal Occasion => EventSignal.UpdateMap;

    public override bool IsActive() => !targetMPO.IsPurchased();
}
