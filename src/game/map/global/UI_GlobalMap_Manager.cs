/*
 * Holds the windows and effects that the state cells share, and the main widget that leads to the
 * daily bonus. OnWake claims the single place and hides the message box and main widget; a
 * completed state's cell later brings that widget back through InitMainWidget. OnStart draws the
 * bonus wait, listens for resource changes to redraw it, and starts the welcome screen's timer.
 */
namespace Heartwood.Game;

/// <summary>The hub of the global map's interface.</summary>
public sealed class UI_GlobalMap_Manager : SignalListener
{
    public static UI_GlobalMap_Manager? Instance => Singleton<UI_GlobalMap_Manager>.Current;

    /// <summary>The hub, for code that only ever runs on the global map.</summary>
    public static UI_GlobalMap_Manager Current => Singleton<UI_GlobalMap_Manager>.Required;

    /// <summary>The finished office, where the daily bonus is collected.</summary>
    public required UI_StateWidget mainWidget { get; init; }

    /// <summary>How much of the wait for the next daily bonus is left.</summary>
    public Image? dailyBonusFilledImage { get; init; }
    public required UI_RewardEffect rewardEffect { get; init; }
    public required SO_Resource so_coin { get; init; }
    public required UI_MessageBox messageBox { get; init; }
    public required UI_MessageBox_Resources messageBoxResources { get; init; }
    public required WelcomeScreen welcomeScreen { get; init; }
    public required GetAdvMoneyPanel advMoneyPanel { get; init; }
    public required UI_FactoryInfo factoryInfo { get; init; }

    /// <summary>
    /// Clears the helper hands over the states as well as the windows. Before a map manager exists
    /// the list counts as empty.
    /// </summary>
    public void OffAllMessageBoxes()
    {
        UI_GlobalManager.Instance?.OffAllGlobalWindows();
        messageBox.Close();
        messageBoxResources.Close();
        foreach (var cell in GlobalMapManager.Instance?.cells ?? [])
            cell.widget.task_helper.Active = false;
    }

    /// <summary>
    /// A null icon or action keeps what the widget already has. The production parts are switched
    /// off because the office borrows a state's billboard but has no products to show.
    /// </summary>
    public void InitMainWidget(Sprite? icon, Action? action)
    {
        if (icon is not null)
            mainWidget.SetIconOpen(icon);
        mainWidget.uiFactoryProduct.Node.Active =
            mainWidget.productsContainer.Active =
            mainWidget.backForProductsContainer.Active =
                false;
        if (action is not null)
            mainWidget.InitOpenCell(action);
        mainWidget.Node.Active = true;
        mainWidget.attentionPoint.Active = UI_GlobalManager.CheckIsDailyBonusAvailable();
    }

    /// <summary>Only shows the coins; the caller grants them.</summary>
    public void CreateCoinsReward(int coint) => rewardEffect.ShowRewardEffect_CorLevel(so_coin.Amount(coint));

    protected override void OnWake()
    {
        // A hub that fails to claim the place removes itself and leaves the widgets as they are.
        if (Singleton<UI_GlobalMap_Manager>.Claim(this))
            messageBox.Node.Active = mainWidget.Node.Active = false;
        else
            Destroy();
    }

    protected override void OnStart()
    {
        OnChangeResources();
        Listen(EventSignal.ChangeCompletedResources, OnChangeResources);
        welcomeScreen.Show();
    }

    void OnChangeResources()
    {
        // Worked out from the saved date whenever resources change, not on a timer: 6 hours after
        // collecting, 1 - 0.25 leaves 0.75. Without a date the picture is left alone.
        if (PlayerData.Current.dailyBonuses.last_getting_bonus_date is { Length: > 0 } taken)
            dailyBonusFilledImage?.FillAmount = 1 - (float)SaveDate.Since(taken).TotalDays;
    }
}
