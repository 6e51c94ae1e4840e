namespace Heartwood.Game;

// Shows the player where a resource can be had on the open state map. With focus the camera goes there, and with tap
// the place acts as if it had been clicked. With neither, guidance is only being kept up, and so opens no window.
public sealed partial class Quest_CollectResources
{
    const int UnitsForAd = 3;
    const int CoinsForAd = 400;

    public static void ResourceAnalysis(ResourceID resource)
    {
        if (MapManager.Instance is null)
            return;

        if (resource == ResourceID.Gem || resource.IsBuildingUpgradeUnit())
            BuildingResourceAnalysis(resource);
        else
            GuideTo(resource, focus: true, tap: true);
    }

    /// <summary>Opens the page of the building that a building level stands for.</summary>
    public static void BuildingResourceAnalysis(ResourceID resource)
    {
        if (MapManager.Instance is not { } map)
            return;

        MapGrade? building = resource switch
        {
            ResourceID.WarehouseGradeLevel => MapGrade.warehouse,
            ResourceID.TruckGradeLevel => MapGrade.truck,
            ResourceID.BranchRemoverGradeLevel => map.GetGradeForTypeScene(TypeScene.BranchRemoving),
            ResourceID.BarkRemoverGradeLevel => map.GetGradeForTypeScene(TypeScene.BarkRemoving),
            ResourceID.BarsCreatorGradeLevel => map.GetGradeForTypeScene(TypeScene.CreatingBars),
            ResourceID.LogSlicerGradeLevel => map.GetGradeForTypeScene(TypeScene.CuttingWoodenSlices),
            _ => null,
        };
        if (building is not null && UI_Map_MainManager.Instance is not null)
            UI_TabsManager.OpenGradesPage(building);
    }

    public static void QuestHelperAnalysis_Coins(bool focus, bool tap)
    {
        if (MapManager.Instance is not { } map || UI_Map_MainManager.Instance is not { } hub)
            return;

        bool mayOpenWindow = focus || tap;
        switch (CoinSourceOf(map, hub))
        {
            case (_, { } cell):
                LeadTo(cell, focus, tap);
                break;
            case (CoinSource.Tasks, _):
                hub.helpHandAchievementsButton?.Active = true;
                if (tap)
                    hub.achievementsWindow.Open();
                break;
            case (CoinSource.Tournament, _):
                if (mayOpenWindow)
                    TournamentManager.instance?.startTournamentWindow.Open();
                break;
            default:
                if (mayOpenWindow)
                    WindowsQueueController.Instance?.AddToQueue(hub.getAdvMoneyPanel);
                break;
        }
    }

    /// <summary>The cell that guidance to a resource clicks, if it leads to one.</summary>
    public static MapCell? CellTapped(ResourceID resource) =>
        (resource, MapManager.Instance, UI_Map_MainManager.Instance) switch
        {
            (ResourceID.FelledTree, _, _) => Cell_FelledTree(),
            (ResourceID.Coin, { } map, { } hub) => CoinSourceOf(map, hub).Cell,
            _ => null,
        };

    /// <summary>
    /// Where coins are to be had, best first: an unplayed logging cell, the tasks, the tournament, a license that the
    /// player can pay, and at last an advertisement.
    /// </summary>
    static (CoinSource Source, MapCell? Cell) CoinSourceOf(MapManager map, UI_Map_MainManager hub)
    {
        if (map.GetOpenCorCells().FirstOrDefault() is { } unplayed)
            return (CoinSource.Cell, unplayed);
        if (hub.achievementsSignal.Active)
            return (CoinSource.Tasks, null);
        if (TournamentManager.instance is not null && TournamentManager.CanStartTournament())
            return (CoinSource.Tournament, null);
        return AffordableLicense(map) is { } license ? (CoinSource.Cell, license) : (CoinSource.Advertisement, null);
    }

    enum CoinSource
    {
        Cell,
        Tasks,
        Tournament,
        Advertisement,
    }

    public static void QuestHelperAnalysis_FelledTree(bool focus, bool tap)
    {
        if (Cell_FelledTree() is { } cell)
            LeadTo(cell, focus, tap);
        else if (focus || tap)
            OpenResourcesByAdsWindow(ResourceID.FelledTree, "");
    }

    /// <summary>Leads to the processing building that makes a resource.</summary>
    public static void QuestHelperAnalysis_SpecMechanics(ResourceID resource, bool focus, bool tap)
    {
        bool mayOpenWindow = focus || tap;
        if (Maker(resource) is not { } building)
        {
            if (mayOpenWindow)
                OpenResourcesByAdsWindow(resource, "");
        }
        else if (!building.IsPurchased())
        {
            building.ActivateInputWidget(focus);
            if (mayOpenWindow && UI_Map_MainManager.Instance is not null)
                UI_TabsManager.OpenGradesPage(building);
        }
        else if (building.GetCell() is not null)
        {
            building.ActivateInputWidget(focus);
            if (tap)
                building.Invoke_CheckInput();
        }
    }

    /// <summary>Shows a resource's card, which offers a few units for an advertisement.</summary>
    /// <param name="text">What the card gives as the stock; empty for the resource's name.</param>
    public static void OpenResourcesByAdsWindow(ResourceID id, string text)
    {
        if (
            UI_Map_MainManager.Instance is not { } hub
            || GameManager.Current.resourcesDB.GetResourceData(id) is not { } resource
        )
            return;

        int amount = id == ResourceID.Coin ? CoinsForAd : UnitsForAd;
        var card = hub.messageBoxAdResources;
        card.SetAddingCountByAds(amount);
        card.Open_HelperAndAD(resource, text.Length > 0 ? text : resource.ui_name, () => ResourceAnalysis(id), Grant);

        void Grant()
        {
            Data.AddResource(new(id, amount));
            Data.SaveData();
            EventsManager.Instance?.Send_SIGNAL(EventSignal.ChangeCompletedResources);
        }
    }

    /// <summary>Guides to the first entry that the player lacks, and tells whether there was one.</summary>
    public static bool NotEnoughResourcesAnalysis(SO_ResourcesSet set) =>
        set.Any(entry => NotEnoughResourceAnalysis(new(entry.resource.id, entry.count, entry.gradeId, entry.level)));

    public static bool NotEnoughResourceAnalysis(ResourceSaveData amount)
    {
        bool met = amount.id.IsBuildingUpgradeUnit()
            ? Data.PurchasedGrades().IndexUpgrade(amount.gradeId) >= amount.level
                && MapManager.Instance?.GradeConstructionDone(amount.gradeId, amount.level) == true
            : Data.GetResourceCount(amount.id) >= amount.count;
        if (!met)
            ResourceAnalysis(amount.id);
        return !met;
    }

    /// <summary>The output needs no guidance, because the warehouse always finds room for it.</summary>
    /// <returns>Whether anything was lacking.</returns>
    public static bool InputOutputAnalysis(SO_ResourcesSet? input, SO_ResourcesSet? output) =>
        input is not null && NotEnoughResourcesAnalysis(input);

    internal static void GuideTo(ResourceID resource, bool focus, bool tap)
    {
        switch (resource)
        {
            case ResourceID.Energy:
                if (focus || tap)
                    UI_GlobalManager.Instance?.OpenEnergyInfo();
                break;
            case ResourceID.Coin:
                QuestHelperAnalysis_Coins(focus, tap);
                break;
            case ResourceID.FelledTree:
                QuestHelperAnalysis_FelledTree(focus, tap);
                break;
            default:
                QuestHelperAnalysis_SpecMechanics(resource, focus, tap);
                break;
        }
    }

    static void LeadTo(MapCell cell, bool focus, bool tap)
    {
        cell.ActivateWidget(focus);
        if (tap)
            cell.OnCellClick();
    }
}
