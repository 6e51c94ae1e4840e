namespace Heartwood.Game;

// From the trees that wait on the cell to the stock. The record holds every step, so a delivery outlasts the map.
public abstract partial class MPO_FellingSite
{
    Routine? fillingRewardRoutine;
    bool isTiming;

    /// <summary>The seconds that the running delivery or regrowth has taken.</summary>
    protected float time { get; private set; }

    protected static ExtractionTreesData Haul => ScenesLoader.Current.currentTreesExtractionData;

    /// <summary>Whether the load in the director's hands came from here.</summary>
    protected abstract bool OwnsHaul { get; }

    /// <summary>The level that the loading scene is told the trees came from.</summary>
    protected abstract SceneData HaulSource { get; }

    /// <summary>What marks a load as a commercial cell's; empty for any other.</summary>
    protected abstract string HaulCommercialID { get; }

    protected virtual float DeliverySeconds => Grade_Truck.GetCurrentTransportationTime();

    /// <summary>The request to haul the waiting trees.</summary>
    public void ClickCheckReward(UI_MapCellWidget widget)
    {
        SoundsManager.ClickSound();
        if (MapGrade.truck is { } truck && !truck.IsPurchased())
        {
            Hub.messageBox_QuestHelper.SetMessage("You need a truck");
            Hub.messageBox_QuestHelper.Open(() => UI_TabsManager.OpenGradesPage(truck), null);
        }
        else if (Data.IsTruckFree())
        {
            ClickCompleted(widget);
        }
        else
        {
            Hub.messageBox.SetMessage("Your truck is still on the way", 0);
            Hub.messageBox.Open(null, null);
        }
    }

    /// <summary>Loads the truck: by hand in a scene while it is a small one, later at once.</summary>
    public void ClickCompleted(UI_MapCellWidget widget)
    {
        myCell?.FocusCell();
        SoundsManager.ClickSound();
        var remaining = Records.GetRemainingReward(GetID()) ?? [];
        if (
            MapGrade.truck is not { } truck
            || truck.ResourcesForTruck(remaining) is not { } load
            || TurnsTruckAway(truck)
        )
            return;

        var director = ScenesLoader.Current;
        if (Data.energy < director.energyForExtraction)
        {
            ShowShortage("Not enough energy", Amount(ResourceID.Energy, director.energyForExtraction), null);
            return;
        }

        var (maxTrees, allTrees) = (load.GetCount(ResourceID.FelledTree), remaining.GetCount(ResourceID.FelledTree));
        if (truck.UseExtractionScene())
        {
            Hub.messageBox.SetMessage("Take the remaining resources?", 0);
            Hub.messageBox.Open(
                () => LoadByHand(truck, maxTrees, allTrees),
                null,
                reward.ListToSetExceptMonetaryUnits(remaining),
                showHelp: false
            );
            return;
        }

        Data.AddEnergy(-director.energyForExtraction);
        (Haul.CommercialSceneID, Haul.TargetScene) = (HaulCommercialID, HaulSource.SceneName);
        (Haul.MaxTreesForTruck, Haul.collectedTrees, Haul.AllRemainingTrees) = (maxTrees, maxTrees, allTrees);
        InitWidget_OpenCell(widget);
    }

    [Dormant("Whether a delivery is under way here, for a button that would say so.")]
    public bool FillingInProgress() => isTiming && HasTreesWaiting();

    /// <summary>Ends the running delivery now.</summary>
    [Dormant("A developer's shortcut that no panel offers.")]
    public void ForceFillingApply()
    {
        if (IsRewardCompleted())
            return;

        fillingRewardRoutine?.Stop();
        isTiming = false;
        ApplyRewardFromCompletedLevel();
    }

    /// <summary>What a site does once the delivered load is on its way to the counters, before its stock takes it.</summary>
    protected virtual void OnDeliveryShown() { }

    /// <summary>A site's own reason to refuse a haul, which it has then told the player.</summary>
    protected virtual bool TurnsTruckAway(Grade_Truck truck) => false;

    /// <summary>The load has arrived. Whatever the truck left behind is lost.</summary>
    protected void ApplyRewardFromCompletedLevel()
    {
        var load = Records.GetProcessedReward(GetID()) ?? [];
        var delivered = reward.ListToSetExceptMonetaryUnits(load);
        UI_RewardEffect.Prepare(delivered);
        Hub.rewardEffect.ShowRewardEffect_FelledTrees(delivered);
        OnDeliveryShown();
        if (Data.tutorialIsDone)
            EventsManager.Instance?.Send_SIGNAL_EndFrame(EventSignal.TruckFree);

        if (Records.ContainsScene(GetID()))
        {
            Data.CollectResources(load);
            Records.ClearAllDataReward(GetID());
            Data.SaveData();
            myCell?.SetState(MapCellState.Open);
            EventsManager.Instance?.Send_SIGNAL(EventSignal.ChangeCompletedResources);
        }
        myCell?.widget.Node.Active = false;
        Scenery?.ActivateFullCompleted();
    }

    /// <summary>Runs the cell's one timer on its widget, whose tap then tells the time left. A second is refused.</summary>
    protected void StartTimer(
        UI_MapCellWidget widget,
        string message,
        float readyTime,
        float fullTime,
        Action done,
        Action start,
        Action? step = null
    )
    {
        widget.InitFilledReward();
        if (isTiming)
            return;

        (isTiming, time) = (true, readyTime);
        widget.SetTimerAction(() => Hub.messageBoxTimer.Open(message, fullTime - time, true));
        var routine = Run(Count());

        // A timer that ended within the call may have started the next one.
        if (routine.IsRunning)
            fillingRewardRoutine = routine;

        IEnumerator<Wait> Count()
        {
            start();
            while (time < fullTime)
            {
                yield return Wait.PhysicsStep;
                time += Time.StepSeconds;
                widget.ShowProgress(time, fullTime);
                step?.Invoke();
            }
            isTiming = false;
            done();
        }
    }

    void LoadByHand(Grade_Truck truck, int maxTrees, int allTrees)
    {
        if (maxTrees <= 0)
        {
            Log.Error("В награде миссии нет ресурса типа FelledTree!");
            return;
        }

        var source = HaulSource;
        (Haul.CommercialSceneID, Haul.useTransportationScene) = (HaulCommercialID, truck.UseTransportationScene());
        ScenesLoader.Current.StartExtractionTrees(maxTrees, allTrees, source.SceneName, source.season);
    }

    void InitProcessingRewardState(UI_MapCellWidget widget)
    {
        if (Records.IsStartFilling(GetID()))
        {
            var (fullTime, left) = (Records.FillingTime(GetID()), Records.RemainingFillingTime(GetID()));
            if (left > 0)
                StartFillingReward(widget, Math.Max(0, fullTime - left), fullTime);
            else
                ApplyRewardFromCompletedLevel();
        }
        else if (OwnsHaul && Haul.collectedTrees > 0)
        {
            BeginDelivery(widget);
        }
        else
        {
            widget.InitCompletedCell(() => ClickCheckReward(widget), reward.GetFirstIcon_ExceptMonetary());
            myCell?.SetClickCellAction(() => ClickCheckReward(widget));
        }
    }

    void BeginDelivery(UI_MapCellWidget widget)
    {
        var fullTime = DeliverySeconds;
        var leftBehind = new ResourceSaveData(ResourceID.FelledTree, Haul.MaxTreesForTruck - Haul.collectedTrees);
        Records.ProcessingReward(
            GetID(),
            (MapGrade.truck?.GetOpenCapacity()).ToResourcesList(),
            [leftBehind],
            fullTime
        );
        Records.RegisterStartFilling(GetID());
        Data.SaveData();
        Haul.Clear();
        StartFillingReward(widget, 0, fullTime);
    }

    void StartFillingReward(UI_MapCellWidget widget, float readyTime, float fullTime)
    {
        var truckHasLeft = false;
        StartTimer(
            widget,
            "Time to resource delivery: ",
            readyTime,
            fullTime,
            ApplyRewardFromCompletedLevel,
            SendTruck,
            Drive
        );

        void SendTruck()
        {
            if (truckHasLeft || TruckSpawner.Instance is null)
                return;
            truckHasLeft = true;
            myCell?.SpawnTruck();
        }

        void Drive()
        {
            SendTruck();
            GameManager.Current.currentLogDestoTime = fullTime - time;
            widget.Node.Active = true;
        }
    }
}
