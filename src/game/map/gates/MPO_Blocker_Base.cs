namespace Heartwood.Game;

/// <summary>Keeps the pay object on its node from offering its action, although its cell is open.</summary>
public abstract class MPO_Blocker_Base : SignalListener
{
    /// <summary>The signal after which the condition may have come true.</summary>
    protected abstract EventSignal Occasion { get; }

    public abstract bool IsActive();

    protected override void OnStart() => Listen(Occasion, CheckBlockerState);

    void CheckBlockerState()
    {
        if (!IsActive())
            Get<MapPayObject_Base>()?.myCell?.Refresh();
    }
}
