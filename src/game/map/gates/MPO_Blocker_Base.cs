namespace Heartwood.Game;

/// <summary>Keeps the pay object on its node from offering its action, although its cell is open.</summary>
public abstract class MPO_Blocker_Base : SignalListener
{
    public abstract bool IsActive();

    /// <summary>Once the condition holds, the cell sets its action up again, now free of the blocker.</summary>
    protected void ReleaseWhenDone()
    {
        if (!IsActive())
            Get<MapPayObject_Base>()?.myCell?.Refresh();
    }
}
