namespace Heartwood.Game;

/// <summary>One state on the global map. It is bought with gems, and is then the way into the state's own map.</summary>
public sealed partial class StateCell : Component
{
    const float SlotRefreshDelay = 2;
    const float DailyBonusRefreshDelay = 2;
    const float TrafficDelay = 0.2f;
    const float TruckUnderWayChance = 0.35f;
    const float LeastTruckGap = 3;
    const float LongestTruckGap = 7;

    /// <summary>Which scene shows the state, unless the node's name says so.</summary>
    public string id { get; init; } = "state_1";
    public bool useNameGOForID { get; init; } = true;
    public Sprite? state_icon { get; init; }

    /// <summary>In gems.</summary>
    public required int price { get; init; }

    /// <summary>The dormant copy of the state's map. A state without one shows no production.</summary>
    public MapManager? manager { get; init; }
    public MapManager? Manager => manager;
    public required UI_StateWidget widget { get; init; }
    public Node? lockGO { get; init; }
    public Node? unlockGO { get; init; }
    public Node? startedStateVisual { get; init; }
    public Node? completedStateVisual { get; init; }
    public required StateTruckSpawner stateTruckSpawner { get; init; }

    static PlayerData Player => PlayerData.Current;
    static UI_GlobalMap_Manager Hub => UI_GlobalMap_Manager.Current;

    /// <summary>A state is given its office record as it is completed, whether or not an office stands in it.</summary>
    bool HasOfficeRecord => Player.StateIsCompleted(GetID());

    public string GetID() => useNameGOForID ? Node.Name : id;

    public bool IsPurchased() => Player.states.ContainsStateMap(GetID());

    public bool CanExtractResource(ResourceID resourceID)
    {
        using var _ = new StateCursor(GetID());
        return Manager?.CanExtractResource(resourceID) == true;
    }

    public void Init()
    {
        lockGO?.Active = false;
        unlockGO?.Active = true;
        ShowScenery(completed: false);
        if (state_icon is not null)
            widget.SetIconOpen(state_icon);

        if (IsPurchased())
        {
            widget.InitOpenCell(ClickEnterState);
            CheckFactoryAndResources();
            if (!Player.tutorialIsDone)
                widget.HideProduction();
        }
        else
        {
            widget.Node.Active = Player.tutorialIsDone;
            if (!Player.tutorialIsDone)
                return;
            widget.InitLockedCell(OfferLicense, price);
        }

        After(Wait.Seconds(SlotRefreshDelay), RefreshSlots);
    }

    public void ClickEnterState()
    {
        StopRoutines();
        Player.current_state = GetID();
        Player.SaveData();
        ScenesLoader.Current.GotoStateMap();
    }

    public void CheckDailyBonuses()
    {
        if (!HasOfficeRecord)
            return;

        UI_GlobalManager.Instance?.CheckDailyBonus();
        After(Wait.Seconds(DailyBonusRefreshDelay), CheckFactoryAndResources);
    }

    protected override void OnStart()
    {
        GlobalMapManager.Instance?.cells.Add(this);
        Init();
        if (Player.StateIsCompleted(GetID()))
            Run(Traffic());
    }

    protected override void OnDisable() => StopRoutines();

    void ShowScenery(bool completed)
    {
        completedStateVisual?.Active = completed;
        startedStateVisual?.Active = !completed;
    }

    /// <summary>The purse is asked first: only one that holds the price hears that a state has no map yet.</summary>
    void OfferLicense()
    {
        var canPay = Player.CheckGems(price);
        if (canPay && !ScenesLoader.Current.IsValidStateSceneName(GetID()))
        {
            Hub.messageBox.SetMessage("This mission is not available yet, try updating the app.");
            Hub.messageBox.Open();
            return;
        }

        Hub.messageBoxResources.SetMessage(canPay ? "Buy a state license? Price:" : "Not enough resources. Need:");
        Hub.messageBoxResources.Open(canPay ? Buy : null, [Amount(ResourceID.Gem, price)], output: null);
    }

    void Buy()
    {
        // Each state keeps achievements of its own, and the purchase counts for all that the player already has.
        foreach (var state in Player.states)
            state.achievements.new_purchased_states_count++;
        Player.AddGems(-price);
        Player.states.Add(new(GetID()));
        Player.SaveData();
        EventsManager.Instance?.Send_SIGNAL(EventSignal.ChangeCompletedResources);
        AnaliticEvent.PostAnalyticsEvent("purchase_state", new() { ["id"] = GetID(), ["state_name"] = Node.Name });
        Init();
    }

    IEnumerator<Wait> Traffic()
    {
        yield return Wait.Seconds(TrafficDelay);
        if (Rng.Chance(TruckUnderWayChance))
            stateTruckSpawner.SpawnRandom();

        while (true)
        {
            yield return Wait.Seconds(Rng.Range(LeastTruckGap, LongestTruckGap));
            stateTruckSpawner.Spawn();
        }
    }
}
