namespace Heartwood.Game;

/// <summary>Leads to the shop, and charges its chest so that it opens for nothing.</summary>
public sealed class TutorialState_Level3_Shop : TutorialState
{
    const int FullCharge = 3;

    public required RectNode scrollRectContainer { get; init; }

    public override void Show()
    {
        base.Show();
        PlayerData.Current.ChestAdsCharges = FullCharge;
    }

    protected override void OnUpdate() => PinToTop(scrollRectContainer);
}
