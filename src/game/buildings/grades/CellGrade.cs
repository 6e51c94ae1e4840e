namespace Heartwood.Game;

/// <summary>
/// A building on a cell of its own. Its levels are never charged: each is recorded as soon as the one before it stands,
/// and the player pays for its construction instead.
/// </summary>
public abstract class CellGrade : MapGrade
{
    public required MapCell cell { get; init; }

    public override MapCell GetCell() => cell;

    public override void Focus() => cell.FocusCell();

    /// <summary>Records the level that is to be built next, if it isn't yet. That refreshes the building, so the caller can stop.</summary>
    protected bool TryAdvance()
    {
        var due = IsPurchased()
            ? IsLastUpgradeCompleted() && !IsMaximumUpgrade()
            : MapManager.Instance?.grades.Contains(this) == true;
        if (due)
            ForceBuyUpgrade();
        return due;
    }

    /// <summary>Lets both the cell and its marker answer a tap with an action.</summary>
    protected void BindTap(Action action)
    {
        cell.widget.InitOpenCell(action);
        cell.SetClickCellAction(action);
    }
}
