namespace Heartwood.Game;

/// <summary>A cell on which a felling level is played, and from which the truck then hauls one load of trees.</summary>
public abstract partial class MPO_FellingSite : MapPayObject_Base
{
    /// <summary>What one play costs.</summary>
    public int energy { get; init; } = 1;
    public required SO_ResourcesSet reward { get; init; }

    /// <summary>The state's records of this kind of site, keyed by id.</summary>
    protected abstract List<ScenesSaveData> Records { get; }

    protected MapCellData? Scenery => myCell?.Get<MapCellData>();

    /// <summary>Whether the site may open this level.</summary>
    public abstract bool Plays(string sceneName);

    /// <summary>The level has been played, and its trees parked here.</summary>
    public bool IsCompleted() => Records.IsCompleted(GetID());

    /// <summary>The load has arrived.</summary>
    public bool IsRewardCompleted() => Records.IsRewardCompleted(GetID());

    public bool HasTreesWaiting() => IsCompleted() && !IsRewardCompleted();

    public override bool IsPurchased() => Records.ContainsScene(GetID());

    public override void InitWidget_LockedCell(UI_MapCellWidget widget) => OfferForSale(widget, shown: false);

    /// <summary>Sets the scenery and the tap from the record. Only a running delivery shows the widget.</summary>
    public override void InitWidget_OpenCell(UI_MapCellWidget widget)
    {
        if (IsBlocked)
        {
            // Bought while blocked, the cell would still offer its licence, and a logging one would take the price again.
            widget.onLockedAction = null;
            myCell?.SetClickCellAction(null);
            widget.Node.Active = false;
            return;
        }

        ShowScenery();
        if (!IsCompleted())
        {
            widget.InitOpenCell(ClickOpen);
            myCell?.SetClickCellAction(ClickOpen);
        }
        else if (IsRewardCompleted())
        {
            InitCooldownState(widget);
        }
        else
        {
            InitProcessingRewardState(widget);
        }
        widget.Node.Active = false;
    }

    public void ClickOpen()
    {
        myCell?.FocusCell();
        SoundsManager.ClickSound();
        var cost = Amount(ResourceID.Energy, energy);
        if (Data.energy < energy)
        {
            ShowShortage("Not enough energy", cost, reward);
            return;
        }

        Hub.messageBoxResources.SetMessage("Go to a lumberjack?");
        Hub.messageBoxResources.Open(Play, cost, reward, showHelp: false, check_tutor: true);

        void Play()
        {
            ScenesLoader.Current.SetReward(cost, reward);
            LoadLevel();
        }
    }

    protected abstract void LoadLevel();

    /// <summary>Sets up a cell whose load has arrived. Unless its trees grow back, it takes no more taps.</summary>
    protected virtual void InitCooldownState(UI_MapCellWidget widget) => myCell?.SetClickCellAction(null);

    /// <summary>The trucks take the roads that the cell has opened.</summary>
    protected override void OnHandedOver() => TruckSpawner.Instance?.ScanPath();

    protected override void RecordPurchase()
    {
        if (!Records.ContainsScene(GetID()))
            Records.Add(new ScenesSaveData(GetID()));
    }

    protected override void OnStart()
    {
        ShowScenery();
        Listen(EventSignal.TruckFree, OnTruckFree);
    }

    protected override void OnDisable() => fillingRewardRoutine?.Stop();

    /// <summary>A load that has waited for the truck may leave now.</summary>
    void OnTruckFree() => RefreshOpenCell();

    void ShowScenery()
    {
        if (!IsCompleted())
            Scenery?.InitDefault();
        else if (IsRewardCompleted())
            Scenery?.ActivateFullCompleted();
        else
            Scenery?.ActivateReward();
    }
}
