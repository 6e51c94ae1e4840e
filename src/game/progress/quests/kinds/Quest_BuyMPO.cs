/*
 * Is met when the pay object is purchased. Two cells are involved: the target's own cell serves
 * the price, the shown target and the play button, while focusCell serves the marker and the help.
 */
namespace Heartwood.Game;

/// <summary>Buy a certain pay object.</summary>
public sealed class Quest_BuyMPO : Quest_Base
{
    public required MapPayObject_Base targetMPO { get; init; }

    /// <summary>The cell that the marker and the help point at.</summary>
    public MapCell? focusCell { get; init; }

    public override int GetMaxCount() => 1;

    public override MapCell? TargetCell() => targetMPO.myCell;

    public override string ActionLabel() => BuyLicenseLabel;

    public override SO_ResourcesSet? ActionPrice() => TargetCell()?.PriceOfATap();

    /// <summary>
    /// Without a focusCell the help does nothing; it does not fall back to the target's cell.
    /// </summary>
    public override void HelperAnalysis() => focusCell?.OnCellClick();

    protected override bool IsMet() => targetMPO.IsPurchased();

    protected override void LightMarkers() => focusCell?.widget.ActivateSignalMarker();

    protected override void ShowTarget(bool focus) => TargetCell()?.ActivateWidget(focus);

    protected override void Play() => TargetCell()?.OnCellClick();
}
