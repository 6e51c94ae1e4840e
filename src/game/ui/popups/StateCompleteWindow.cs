namespace Heartwood.Game;

/// <summary>Celebrates a completed state, whose reward is already paid, and leads on to the global map.</summary>
public sealed class StateCompleteWindow : Component
{
    public required Label rewardValueText { get; init; }

    public void SetReward(int gems) => rewardValueText.Text = $"{gems}";

    public void ClickOnOk()
    {
        SoundsManager.ClickSound();
        MapManager.Instance?.mapCamera.SaveCameraTransformData();
        ScenesLoader.Current.GotoGlobalMap();
        Node.Active = false;
    }

    protected override void OnEnable() => UI_GlobalManager.Instance?.HideMoneyInfo();

    protected override void OnDisable() => UI_GlobalManager.Instance?.ShowMoneyInfo();
}
