namespace Heartwood.Game;

/// <summary>Buy a level of a building.</summary>
public sealed class Quest_BuyGrade : Quest_Base
{
    public required MapGrade targetGrade { get; init; }
    public int indexUpgrade { get; init; }

    public override Sprite? GetIcon() => targetGrade.GetIcon();

    public override MapCell? TargetCell() => targetGrade.GetCell();

    public override string ActionLabel() => BuildLabelIf(targetGrade.CanPurchase());

    /// <summary>The offer that the button opens answers itself, so the price stands under the button.</summary>
    public override SO_ResourcesSet? ActionPrice() => targetGrade.OfferedPrice();

    public override void HelperAnalysis()
    {
        if (UI_Map_MainManager.Instance is not null)
            UI_TabsManager.OpenGradesPage(targetGrade);
    }

    protected override bool IsMet() => new MapGrade_Index(targetGrade, indexUpgrade).IsBought;

    protected override void ShowTarget(bool focus) => targetGrade.ActivateConstructionWidget(focus);

    protected override void Play() => HelperAnalysis();
}
