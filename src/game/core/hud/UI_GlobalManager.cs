namespace Heartwood.Game;

/// <summary>The root of the interface that lies over every scene, and the place to find its parts.</summary>
public sealed class UI_GlobalManager : Component
{
    readonly DailyBonusSchedule dailyBonus;

    public UI_GlobalManager() => dailyBonus = new(this);

    public static UI_GlobalManager? Instance => Singleton<UI_GlobalManager>.Current;

    public required UI_Test_DebugData admin_panel { get; init; }
    public required UI_MoneyCounter moneyCounter { get; init; }
    public required UI_GemCounter gemCounter { get; init; }
    public required UI_EnergyCounter energyCounter { get; init; }
    public required UI_LevelInfo levelInfo { get; init; }
    public required EnergyInfoPopUp energyInfoPopUp { get; init; }
    public required Node LoadingScreen { get; init; }

    /// <summary>A strip of the screen that is kept for a banner; none is ever shown.</summary>
    public required Node adBanner { get; init; }
    public required UI_DailyBonusWindow dailyBonusWindow { get; init; }
    public required UI_TaskNotification taskNotificationWindow { get; init; }
    public required UI_PiggyBank piggy_bank_window { get; init; }

    public void Initialize() => SetActiveBannerSpace(false);

    /// <summary>The state map's tabs keep their spacer throughout the tutorial.</summary>
    public void SetActiveBannerSpace(bool active)
    {
        adBanner.Active = active;
        UI_Map_MainManager
            .Instance
            ?.tabs_banner_space.Active =
                active || PlayerData.Current.lastTutorialState != PlayerData.FinalTutorialState;
    }

    /// <summary>Refreshes the coins and the energy, but not the gems.</summary>
    public void UpdataUI()
    {
        moneyCounter.UpdateUI();
        energyCounter.UpdateUI();
    }

    public void UpdateCounters()
    {
        UpdataUI();
        gemCounter.UpdateUI();
    }

    public void OpenEnergyInfo()
    {
        UI_Map_MainManager.Instance?.OffAllMessageBoxes();
        energyInfoPopUp.Node.Active = true;
    }

    public void OffAllGlobalWindows()
    {
        dailyBonusWindow.Node.Active = false;
        TournamentManager.instance?.startTournamentWindow.Node.Active = false;
    }

    public void HideMoneyInfo() => SetMoneyInfoActive(false);

    public void ShowMoneyInfo() => SetMoneyInfoActive(true);

    /// <summary>Claims today's bonus if it is due, and queues the bonus window either way.</summary>
    public void CheckDailyBonus() => dailyBonus.Check();

    public static bool CheckIsDailyBonusAvailable() => DailyBonusSchedule.IsDue;

    protected override void OnWake()
    {
        if (!Singleton<UI_GlobalManager>.Claim(this))
        {
            Node.Destroy();
            return;
        }

        dailyBonusWindow.Node.Active = false;
        SetActiveBannerSpace(false);
    }

    protected override void OnStart() => admin_panel.Node.Active = GameManager.Current.OnCheats;

    void SetMoneyInfoActive(bool active) =>
        moneyCounter.Node.Active = gemCounter.Node.Active = energyCounter.Node.Active = levelInfo.Node.Active = active;
}
