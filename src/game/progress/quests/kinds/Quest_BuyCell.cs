/*
 * Is met once the target cell's license is purchased or the cell is hidden. Help and the play
 * button both go through a click on the cell, and the price shown is that of the same tap.
 */
namespace Heartwood.Game;

/// <summary>Buy a certain cell. One that is still hidden counts as bought.</summary>
public sealed class Quest_BuyCell : Quest_Base
{
    public required MapCell targetCell { get; init; }

    public override int GetMaxCount() => 1;

    public override MapCell TargetCell() => targetCell;

    public override string ActionLabel() => BuyLicenseLabel;

    public override SO_ResourcesSet? ActionPrice() => targetCell.PriceOfATap();

    public override void HelperAnalysis() => targetCell.OnCellClick();

    /// <summary>
    /// Both ways of being met need a pay object, so a cell without one stays unmet even when
    /// hidden.
    /// </summary>
    protected override bool IsMet() =>
        targetCell.payObject is { } license && (targetCell.State == MapCellState.Hidden || license.IsPurchased());

    protected override void LightMarkers()
    {
        if (targetCell.payObject is not null)
            targetCell.widget.ActivateSignalMarker();
    }

    protected override void ShowTarget(bool focus) => targetCell.ActivateWidget(focus);

    protected override void Play() => HelperAnalysis();
}
