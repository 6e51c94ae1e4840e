namespace Heartwood.Game;

/// <summary>The piggy bank. It fills with every won scene; once full and a day old, three advertisements break it.</summary>
public sealed class UI_PiggyBank : Component
{
    const int AdsToBreak = 3;
    const int StepsPerCount = 50;
    const float CrackSeconds = 0.1f;
    const float SpillSeconds = 0.7f;
    const float LingerSeconds = 2;

    public required Slider piggy_progress_slider { get; init; }
    public required Label coins_progress_tmp { get; init; }

    /// <summary>The window's two layout groups, laid out afresh whenever its contents change.</summary>
    public required RectNode expand_root { get; init; }
    public required RectNode modules_root { get; init; }
    public required Button close_button { get; init; }
    public required Label close_button_tmp { get; init; }
    public string close_label { get; init; } = "Tap to continue";
    public string unlocked_label { get; init; } = "No thanks";
    public required Node ads_root { get; init; }

    /// <summary>Says how the bank is to be taken in the state that it is in, as a full bank offers nothing yet.</summary>
    public Label? advice_tmp { get; init; }
    public string filling_advice { get; init; } = "";
    public string full_advice { get; init; } = "";
    public string waiting_advice { get; init; } = "";
    public required Button ads_button { get; init; }

    public required Node ads_progress_1 { get; init; }
    public required Node ads_progress_2 { get; init; }
    public required Node ads_progress_3 { get; init; }
    public required IReadOnlyList<AnimatedCoin> spawnedCoins { get; init; }
    public required Node spawnCoinsPoint { get; init; }
    public required Node finishPointCoins { get; init; }

    static GameManager Manager => GameManager.Current;
    static PiggyBank_Data Bank => PlayerData.Current.piggy_bank_data;

    /// <param name="is_global_call">Opened from the map's button, which starts the day's wait.</param>
    /// <param name="add_progress">Opened after a won scene, which adds to the savings.</param>
    public void Open(bool is_global_call, bool add_progress)
    {
        if (GameManager.Instance is null)
            return;

        if (is_global_call && !Bank.IsStartedInapTimer())
            Bank.StartInapTimer();

        var before = Bank.collected_coins;
        ShowSavings(before);
        CheckProgress();
        Node.Active = true;

        if (add_progress && !Bank.IsPiggyBankFull())
        {
            var total = Math.Clamp(before + Manager.piggy_bank_adding_coins, before, Manager.piggy_bank_coins);
            Bank.collected_coins = total;
            Run(CountUp(before, total));
        }

        foreach (var coin in spawnedCoins)
            coin.Node.Active = false;
    }

    /// <summary>The window's own actions take the place of whatever its buttons did before.</summary>
    protected override void OnWake()
    {
        close_button.OnClick = Click_Close;
        ads_button.OnClick = Click_Ads;
    }

    protected override void OnUpdate() => ads_button.Interactable = GameManager.IsLoadRewardAds();

    static void PayOut(PlayerData player, List<ResourceSaveData> savings)
    {
        player.Pay(savings);
        UI_Map_MainManager.Instance?.UpdatePiggyBankButton();
    }

    void Click_Close()
    {
        Node.Active = false;
        UI_Map_MainManager.Instance?.UpdatePiggyBankButton();
    }

    void Click_Ads()
    {
        if (GameManager.IsLoadRewardAds())
            Manager.ShowReward(AdsPlacements.piggy_bank_breaking, CountAdvertisement, CheckProgress);
    }

    void CountAdvertisement()
    {
        Bank.complete_ads_views++;
        PlayerData.Current.SaveData();
        CheckProgress();
        if (Bank.complete_ads_views < AdsToBreak)
            return;

        PiggyBankBreaking();
        AnaliticEvent.PostAnalyticsEvent("breaking_piggy_bank_with_ads");
    }

    void CheckProgress()
    {
        Node[] marks = [ads_progress_1, ads_progress_2, ads_progress_3];
        marks.SetActive(false);
        var isFull = Bank.IsPiggyBankFull();
        var isBreakable = isFull && Bank.IsInapTimerCompleted();
        ads_root.Active = isBreakable;
        ads_button.Interactable = isBreakable && GameManager.IsLoadRewardAds();
        var shown = isBreakable && Bank.complete_ads_views is >= 1 and <= AdsToBreak ? Bank.complete_ads_views : 0;
        for (var i = 0; i < shown; i++)
            marks[i].Active = true;

        close_button_tmp.Text = isFull ? unlocked_label : close_label;
        advice_tmp?.Text =
            !isFull ? filling_advice
            : Bank.IsStartedInapTimer() ? waiting_advice
            : full_advice;
        UpdateLayout();
    }

    /// <summary>Lays both groups out now, and again once the frame's other changes are in.</summary>
    void UpdateLayout()
    {
        LayOutBoth();
        GameManager.Current.StartTimerForEndOfFrame(LayOutBoth, owner: this);
    }

    void LayOutBoth()
    {
        expand_root.LayOut();
        modules_root.LayOut();
    }

    /// <summary>
    /// The payout is no part of the show, so closing the window or the game cannot lose it: the bank is emptied and its
    /// coins are owed in one save, and they reach the counter as they land.
    /// </summary>
    void PiggyBankBreaking()
    {
        ads_button.Interactable = false;
        ads_root.Active = false;
        close_button_tmp.Text = close_label;
        UI_Map_MainManager.Instance?.piggy_bank_button_root.Active = false;

        var player = PlayerData.Current;
        List<ResourceSaveData> savings = [new(ResourceID.Coin, Bank.collected_coins)];
        Bank.Reset();
        player.Owe(savings);
        player.SaveData();
        Manager.GrantAfter(
            CrackSeconds + (float)AnimatedCoin.Handful / Time.FramesPerSecond + SpillSeconds,
            () => PayOut(player, savings)
        );
        Run(Spill());
    }

    IEnumerator<Wait> Spill()
    {
        yield return Wait.Seconds(CrackSeconds);
        for (var i = 0; i < AnimatedCoin.Handful; i++)
        {
            spawnedCoins[i].Launch(spawnCoinsPoint, finishPointCoins);
            yield return Wait.NextFrame;
        }

        yield return Wait.Seconds(SpillSeconds + LingerSeconds);
        Click_Close();
    }

    IEnumerator<Wait> CountUp(int shown, int target)
    {
        var step = Math.Max(1, (target - shown) / StepsPerCount);
        while (shown < target)
        {
            shown = Math.Min(shown + step, target);
            ShowSavings(shown);
            yield return Wait.PhysicsStep;
        }

        CheckProgress();
    }

    void ShowSavings(int coins)
    {
        coins_progress_tmp.Text = $"{coins}/{Manager.piggy_bank_coins}";
        piggy_progress_slider.Value = (float)coins / Manager.piggy_bank_coins;
    }
}
