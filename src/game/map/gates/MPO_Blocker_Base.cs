namespace Heartwood.Game;

/// <summary>
/// Keeps the pay object on its node from offering its action, although its cell is open. By itself it has no condition
/// to wait for, so it blocks for good.
/// </summary>
public class MPO_Blocker_Base : SignalListener
{
    public virtual bool IsActive() => true;

    /// <summary>Once the condition holds, the cell sets its action up again, now free of the blocker.</summary>
    protected void ReleaseWhenDone()
    {
        if (!IsActive())
            Get<MapPayObject_Base>()?.myCell?.Refresh();
    }
}
