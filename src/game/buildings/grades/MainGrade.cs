/*
 * Keeps a state's last building and its cell's marker in step: a stock change or a finished
 * construction refreshes the building once it is bought, which either advances it or rebinds the
 * unfinished level to the marker.
 */
namespace Heartwood.Game;

/// <summary>The building that a state's story ends with, raised in several stages on its cell's own marker.</summary>
public abstract class MainGrade : CellGrade
{
    public int CompletedConstructionStages() => Stages.Count(stage => stage.IsCompleted());

    public int AllConstructionStages() => Stages.Count();

    public override void UpdateConditions()
    {
        // Before the purchase SavedLevel is null, so nothing is bound.
        if (!TryAdvance())
            SavedLevel?.CheckCompletedState(cell.widget);
    }

    public override UI_MapCellWidget GetConstructionWidget() => cell.widget;

    public override void Invoke_CheckUpgrade() => cell.widget.InvokeClickAction_Open();

    public override void Invoke_CheckInput() => cell.widget.InvokeClickAction_Open();

    public override void ActivateConstructionWidget(bool focus) => cell.ActivateWidget(focus);

    protected override void OnPurchase()
    {
        // A plot that the player already owns is skipped.
        if (cell.payObject is { } plot && !plot.IsPurchased())
            plot.ForceBuyObject();
    }

    protected override void OnChangeResourcesState()
    {
        if (IsPurchased())
            UpdateConditions();
    }
}
