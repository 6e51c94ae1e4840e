/*
 * Is met when any listed level is bought, and the button label likewise looks at all of them. The
 * target cell and the help use the first entry alone, so the order of the list decides where the
 * player is sent.
 */
namespace Heartwood.Game;

/// <summary>Buy any one of several building levels.</summary>
[Dormant("No state's quest line asks for it.")]
public sealed class Quest_BuyGrade_Multi : Quest_Base
{
    public required IReadOnlyList<MapGrade_Index> gradesData { get; init; }

    /// <summary>
    /// The list pattern also covers an empty list, which gives null instead of throwing.
    /// </summary>
    public override MapCell? TargetCell() => gradesData is [var first, ..] ? first.targetGrade.GetCell() : null;

    public override string ActionLabel() => BuildLabelIf(gradesData.Any(level => level.targetGrade.CanPurchase()));

    public override void HelperAnalysis()
    {
        if (gradesData is [var first, ..] && UI_Map_MainManager.Instance is not null)
            UI_TabsManager.OpenGradesPage(first.targetGrade);
    }

    /// <summary>
    /// Any is false on an empty list, so a quest without levels is not met.
    /// </summary>
    protected override bool IsMet() => gradesData.Any(level => level.IsBought);

    protected override void LightMarkers()
    {
        if (gradesData.Count > 0)
            UI_Map_MainManager.Instance?.homeWidget.ActivateSignalMarker();
    }

    protected override void ShowTarget(bool focus)
    {
        foreach (var level in gradesData)
            level.targetGrade.ActivateConstructionWidget(focus);
    }

    protected override void Play() => HelperAnalysis();
}
