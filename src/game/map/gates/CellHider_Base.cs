namespace Heartwood.Game;

/// <summary>
/// Keeps the cell on its node hidden until a condition holds, then gives it back once and is gone. By itself it has no
/// condition, so it lets go as it comes to life.
/// </summary>
public class CellHider_Base : SignalListener
{
    MapCellState startState = MapCellState.Locked;

    public virtual bool IsActive() => false;

    /// <summary>Asked by the reveal pass of a cell that it hides, once it has let go.</summary>
    public virtual void CheckActiveHider() { }

    /// <summary>Gives the cell back the state that it had before it was hidden, once the condition holds.</summary>
    protected void ReleaseWhenDone()
    {
        if (!this.IsAlive() || IsActive())
            return;

        // Opening the cell starts another reveal pass, which must not find the hider any more.
        Destroy();
        if (Get<MapCell>() is not { State: MapCellState.Hidden } cell)
            return;
        cell.SetState(startState);
        cell.payObject?.Initialization(startState);
    }

    protected override void OnWake()
    {
        if (!IsActive())
        {
            Destroy();
        }
        else if (Get<MapCell>() is { } cell)
        {
            startState = cell.State;
            cell.SetState(MapCellState.Hidden);
        }
    }
}
