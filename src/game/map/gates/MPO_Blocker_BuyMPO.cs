namespace Heartwood.Game;

/// <summary>Blocks its cell until another pay object is bought.</summary>
public sealed class MPO_Blocker_BuyMPO : MPO_Blocker_Base
{
    public required MapPayObject_Base targetMPO { get; init; }

    public override bool IsActive() => !targetMPO.IsPurchased();

    protected override void OnStart() => Listen(EventSignal.UpdateMap, CheckBlockerState);

    void CheckBlockerState() => ReleaseWhenDone();
}
