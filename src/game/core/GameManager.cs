namespace Heartwood.Game;

/// <summary>The game-wide service object: it owns the save, the tables and the timers that outlive scenes.</summary>
public sealed partial class GameManager : SingletonParent<GameManager>
{
    public const string playerPrefsKey = "PlayerData";

    const int ReminderHours = 23;

    readonly List<IGrant> pendingGrants = [];

    public NotificationManager? notificationManager { get; init; }
    public string notificationText { get; init; } = "Test";
    public bool onCheats { get; init; }
    public PlayerData.InitPlayerData initData { get; init; } = new();

    /// <summary>What the piggy bank holds.</summary>
    public int piggy_bank_coins { get; init; } = 5000;
    public int piggy_bank_adding_coins { get; init; } = 200;
    public IReadOnlyList<DailyBonusPackage> dailyBonuses { get; init; } = [];

    /// <summary>Every kind of resource; an entry's count is the price of one unit in coins.</summary>
    public required SO_ResourcesSet resourcesDB { get; init; }

    /// <summary>The experience that each player level takes.</summary>
    public required IReadOnlyList<int> expForLevels { get; init; }

    /// <summary>Lifted once the first state is complete.</summary>
    public int levelForOpenTournament { get; set; }

    /// <summary>A blank game until <see cref="LoadPlayerData"/>.</summary>
    public PlayerData playerData { get; } = new();

    /// <summary>The owned states' output since the last launch, gathered by the global map.</summary>
    public Dictionary<ResourceID, ResourceCount> offlineResources { get; } = [];
    public Dictionary<string, ProductCount> offlineProducts { get; } = [];
    public bool isOfflineRewardShowed { get; set; }

    /// <summary>The seconds left of the running delivery, from which the map's truck takes its speed.</summary>
    public float currentLogDestoTime { get; set; }

    public bool OnCheats => onCheats || Singleton<RemoteConfigManager>.Current is { on_admin_panel: true };

    public static void SetTimeScale(float val)
    {
        Log.Info($"Time.timeScale = {val}");
        Time.Scale = val;
    }

    public void LoadPlayerData()
    {
        playerData.LoadData(playerPrefsKey, initData);
        playerData.tournament.CheckStart();
        if (playerData.IsFirstStateCompleted())
            levelForOpenTournament = 0;
        UpdateEnergyCooldown();
    }

    public void ResetPlayerData()
    {
        playerData.Reset(playerPrefsKey, initData);
        AppVersion.Store();
    }

    /// <summary>
    /// Waits some scene seconds and then acts, even if the scene is gone by then, unless it names an
    /// <paramref name="owner"/> that is. A delay of 0 or less runs nothing.
    /// </summary>
    public void StartTimer(float time, Action? action, SceneObject? owner = null)
    {
        if (time > 0 && action is not null)
            After(Wait.Seconds(time), action, owner);
    }

    public void StartTimerForEndOfFrame(Action? action, SceneObject? owner = null)
    {
        if (action is not null)
            After(Wait.EndOfFrame, action, owner);
    }

    /// <summary>Pays something after a delay in scene time and saves. Quitting earlier pays it at once.</summary>
    public void GrantAfter(float seconds, Action pay) => Grant(new DelayedGrant(seconds, pay));

    internal void Grant(IGrant grant)
    {
        pendingGrants.Add(grant);
        Run(Deliver());

        IEnumerator<Wait> Deliver()
        {
            yield return Wait.For(grant.Approach());
            if (!pendingGrants.Remove(grant))
                yield break;

            grant.PayRest();
            if (grant.SavesOnArrival)
                playerData.SaveData();
        }
    }

    protected override void OnPause(bool paused)
    {
        if (!playerData.IsLoaded)
            return;

        if (paused)
        {
            energyRoutine?.Stop();
            Analitic.RegisterFpsReport(Scene.Name);
        }
        else
        {
            RestartEnergyRoutine();
            Analitic.StartFpsMonitoring();
        }
        playerData.SaveData();
    }

    protected override void OnFocus(bool focused)
    {
        if (focused || !IsInstance)
            return;

        notificationManager?.notificationManager?.ClearAllNotifations();
        notificationManager?.notificationManager?.SendNotification(notificationText, Clock.Now.AddHours(ReminderHours));
    }

    protected override void OnQuit()
    {
        IGrant[] owed = [.. pendingGrants];
        pendingGrants.Clear();
        foreach (var grant in owed)
            Log.Guard(grant.PayRest, "Paying a pending grant");
        SaveOnExit();
    }

    protected override void OnDestroy() => SaveOnExit();

    void SaveOnExit()
    {
        playerData.UpdateLastExitForCollectOfflineResources();
        playerData.SaveData();
    }
}
