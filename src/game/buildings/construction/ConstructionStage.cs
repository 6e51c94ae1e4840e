namespace Heartwood.Game;

/// <summary>One step of a building: it is paid for, takes a few seconds and leaves its final look standing.</summary>
public sealed partial class ConstructionStage : Component
{
    const float BuildSeconds = 3;

    string? key;
    Routine? timer;
    float time;

    public string id { get; init; } = "";

    /// <summary>Whether the record is keyed by the names of the stage's node and its parent, rather than by <see cref="id"/>.</summary>
    public bool useNameGoForID { get; init; } = true;
    public SO_ResourcesSet? priceConstruction { get; init; }
    public required Sprite icon { get; init; }
    public required string visualName { get; init; }
    public required string visualDescription { get; init; }

    /// <summary>Its place among the stages, such as "2/3".</summary>
    public string stage_info { get; set; } = "";
    public bool is_first_stage { get; set; }

    /// <summary>The marker that the stage was last bound to.</summary>
    public UI_MapCellWidget? myWidget { get; private set; }

    [Dormant("How far the stage has been built, for a quest panel's bar, which only the dormant tutorial fills.")]
    public float currentBuildPercent => Math.Min(1, time / BuildSeconds);

    static List<ConstructionSaveData> Records => PlayerData.Current.ConstructionSites();

    /// <summary>The key of the stage's record. Every save holds its stages' records under these keys.</summary>
    public string GetID() =>
        key ??=
            Node.Parent is { } parent && (useNameGoForID || id == "") ? $"{parent.Name}/{Node.Name}"
            : useNameGoForID ? Node.Name
            : id;

    public bool IsPurchased() => Records.ContainsConstruction(GetID());

    public bool IsStarted() => Records.IsStartConstruction(GetID());

    public bool IsCompleted() => Records.IsCompletedConstruction(GetID());

    public bool IsProcessed() => IsStarted() && !IsCompleted();

    public bool CanConstruction() =>
        IsCompleted() || PlayerData.Current.CompareResources(priceConstruction.ToResourcesList());

    public SO_ResourcesSet? GetPrice() => priceConstruction;

    public static float GetDuration() => BuildSeconds;

    /// <summary>Binds the stage to a marker: a build under way goes on there, and one not yet paid is offered on it, hidden.</summary>
    public void InitConstruction(UI_MapCellWidget widget)
    {
        myWidget = widget;
        CheckVisual();
        widget.Node.Active = false;
        if (!IsPurchased())
        {
            widget.SetAtion(() => ClickTryStartConstruction(widget));
            widget.SetConstructionView(icon);
        }
        else if (!IsCompleted())
        {
            var duration = Records.ConstructionDurationSec(GetID());
            StartConstructionProcess(
                widget,
                Math.Max(0, duration - Records.RemainingConstructionTimeSec(GetID())),
                duration
            );
        }
    }

    public void ActivateWidget(bool focus) => myWidget?.Reveal(focus);

    public void ClickTryStartConstruction(UI_MapCellWidget widget)
    {
        // The marker keeps this action after the payment, and guidance taps markers that are hidden.
        if (IsPurchased())
            return;

        SoundsManager.ClickSound();
        widget.BringIntoView();
        UI_Map_MainManager.Instance?.messageBoxBuilding.Open(priceConstruction, this, Start);

        void Start()
        {
            StartConstructionProcess(widget, 0, BuildSeconds);
            EventsManager.Instance?.Send_SIGNAL(EventSignal.ChangeCompletedResources);
        }
    }

    /// <summary>Runs the build on from <paramref name="readyTime"/> seconds. One whose time is up completes inside this call.</summary>
    public void StartConstructionProcess(UI_MapCellWidget widget, float readyTime, float fullTime)
    {
        widget.SetConstructionView(icon);
        widget.InitFilledReward();
        widget.Node.Active = true;
        if (timer is { IsRunning: true })
            return;

        time = readyTime;
        widget.SetTimerAction(() =>
            UI_Map_MainManager.Instance?.messageBoxTimer.Open(
                "Construction will be completed in: ",
                fullTime - time,
                true
            )
        );
        timer = GameManager.Current.Run(Build(widget, fullTime), owner: this);
    }

    /// <summary>For developers: completes the stage at once, and counts it for nothing.</summary>
    public void Test_ForceCompleteConstruction()
    {
        timer?.Stop();
        timer = null;
        if (!IsPurchased())
        {
            Records.Add(new ConstructionSaveData(GetID()));
            Records.RegisterStartConstruction(GetID(), BuildSeconds);
        }
        Records.ForceApplyCompletedConstruction(GetID());
        PlayerData.Current.SaveData();
        EventsManager.Instance?.Send_SIGNAL(EventSignal.ConstructionDone);
        CheckVisual();
    }

    IEnumerator<Wait> Build(UI_MapCellWidget widget, float fullTime)
    {
        previousVisual.SetActive(false);
        constructionVisual.SetActive(true);
        while (time < fullTime)
        {
            // Every refresh of the building may have hidden these.
            workersVisual.SetActive(true);
            widget.Node.Active = true;
            widget.ShowProgress(time, fullTime);

            yield return Wait.PhysicsStep;
            time += Time.Delta;
        }

        widget.Node.Active = false;
        Complete();
    }

    void Complete()
    {
        var hadFactory = MapGrade.FactoryDone();
        Records.ApplyCompletedConstruction(GetID());

        var counters = PlayerData.Current.Achievements();
        if (is_first_stage)
            counters.quest_completed_first_construct++;
        else
            counters.quest_completed_upgrades++;
        if (!hadFactory && MapGrade.FactoryDone())
            counters.quest_finish_build_factory++;

        PlayerData.Current.SaveData();
        CheckVisual();
        timer = null;
        EventsManager.Instance?.Send_SIGNAL(EventSignal.ConstructionDone);
    }
}
