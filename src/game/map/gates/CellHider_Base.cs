namespace Heartwood.Game;

/// <summary>Keeps the cell on its node hidden until a condition holds, then gives it back once and is gone.</summary>
public abstract class CellHider_Base : SignalListener
{
    MapCellState startState = MapCellState.Locked;

    public abstract bool IsActive();

    public void CheckActiveHider()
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
