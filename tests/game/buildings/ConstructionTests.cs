/*
 * Plays the life of a building on a real map: buying a level, constructing its stages, using it,
 * upgrading it and finishing a state. Each test opens a plan with a building already raised by
 * some number of stages, acts through the player or calls a grade directly, then compares the save
 * with what the interface shows. Buying and constructing are separate steps, and several tests
 * look at the state between them. Unless a test sets its own, the purse starts at 1000 coins,
 * which the expected sums count from.
 */
using Heartwood.Playtest;
using static Heartwood.Game.ResourceID;

namespace Heartwood.Game.Tests;

public sealed class ConstructionTests : BuildingTest
{
    static readonly Works Trimmer = Works.BranchRemover;

    /// <summary>
    /// Holds ids rather than the works themselves, so each kind of works is a case of its own,
    /// found again by its id.
    /// </summary>
    public static TheoryData<string> Kinds => [.. Works.All.Select(works => works.Id)];

    [Theory]
    [MemberData(nameof(Kinds))]
    public void AProcessingBuildingIsBuiltUsedAndUpgradedByPointer(string id)
    {
        var works = Works.All.Single(kind => kind.Id == id);
        // Takes the first state whose plan includes these works. Works that no state builds make
        // this throw, and so fail their case.
        var plan = StateMaps.All.First(state =>
            state.Buildings.OfType<ProcessingPlan>().Any(building => building.Works == works)
        );
        Open(plan, id, stages: 0, (works.Input.id, 20));

        Player.Build(Grade(id));
        var first = (UpgradeData_Mechanics)Grade(id).upgradeLine[0];
        // Only the coins of the first stage are gone, so the build was charged once.
        Assert.Equal(1000 - Cost(first.Stages[0], Coin), Data.coins);
        Assert.Equal((1, 1), (Grade(id).SavedIndex, Data.Achievements().quest_completed_first_construct));

        Player.Process(Mill(works));
        Assert.Equal(20 - first.inputResources.TotalCount(), Count(works.Input.id));
        // The yield may fall short of the recipe's total, so the test asks for at least one and no
        // more than that total.
        Assert.InRange(Count(works.Output.id), 1, first.outputResources.TotalCount());

        Give(works.Output.id, 10);
        Player.Build(Grade(id));
        Assert.Same(Grade(id).upgradeLine[1], Mill(works).GetOpenSate_CanEnterInMechanics(Grade(id).SavedIndex));
        // The second stage's finished look replaces the first's; both showing at once would fail
        // here.
        Assert.Equal([false, true], Grade(id).Stages.Take(2).Select(stage => stage.finalVisual[0].Active));
        Assert.Equal(1, Data.Achievements().quest_completed_upgrades);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(60)]
    public void ABuildGoesOnAcrossARestartAndIsPaidOnce(int awaySeconds)
    {
        Open(Wisconsin.Plan, Trimmer.Id, stages: 0);
        Player.StartBuilding(Grade(Trimmer.Id));
        // Read after the build has started and been paid for, so the later comparison catches a
        // second charge.
        var coins = Data.coins;

        Restart(awaySeconds);
        // Sixty seconds away outlast the build, which is then complete on return; with none away
        // it is still under way.
        Assert.Equal(awaySeconds > 0, Grade(Trimmer.Id).IsFirstUpgradeCompleted());
        // Four seconds cover the whole three-second build, so both cases end in the same state.
        Player.Wait(4);

        Assert.Equal((1, coins), (Grade(Trimmer.Id).GetUpgradeIndex(), Data.coins));
        // Restoring the save must leave one look under the building, not a second beside the
        // first.
        Assert.Single(Scene.FindAll<BuildingLook>(), look => look.Node.IsWithin(Grade(Trimmer.Id).Node));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AFactorysOutputReadsWithABlankOnlyOnceItStands(bool built)
    {
        // Asks for as many stages as there can be, so the factory stands finished; zero leaves it
        // unbuilt.
        Open(Minnesota.Plan, FactoryPlan.Id, stages: built ? int.MaxValue : 0);

        var sections = Player.ShowBuilding(Grade(FactoryPlan.Id)).Sections;
        var shown = built ? sections.maxSection : sections.buySection;
        Assert.True(shown.Active);
        var slot = shown.GetInChildren<UI_InfoSlot>();
        Assert.Equal(built ? "1 in 2 min" : "1 in 2min", slot?.ui_info.Text);
        var level = (UpgradeData_Factory)Grade(FactoryPlan.Id).upgradeLine[0];
        Assert.Same(level.gradeFactory?.product.icon, slot?.ui_icon.Sprite);
    }

    [Fact]
    public void TheOfficesPageShowsNothingThatItHoldsOrMakes()
    {
        Open(Wisconsin.Plan, OfficePlan.Id, stages: 0);

        var sections = Player.ShowBuilding(Grade(OfficePlan.Id)).Sections;
        var well = sections.buySection.Parent;
        // The buy section must be the only active child of its parent, so a section left showing
        // from elsewhere fails the test.
        Assert.Equal([sections.buySection], well?.Children.Where(child => child.Active) ?? []);
        Assert.Empty(sections.buySection.GetAllInChildren<UI_InfoSlot>());
    }

    [Fact]
    public void ARefreshTakesUpTheTruckAndTheWarehouseWhenTheMapHasNone()
    {
        Open(Wisconsin.Plan, Trimmer.Id, stages: 0);
        // Both grades are fetched before the shared references are cleared, so that the test still
        // holds the very objects that the refresh must put back.
        var (truck, store) = ((Grade_Truck)Grade(Grade_Truck.Id), (Grade_Warehouse)Grade(Grade_Warehouse.Id));
        (Singleton<Grade_Truck>.Current, Singleton<Grade_Warehouse>.Current) = (null, null);

        truck.UpdateConditions();
        store.UpdateConditions();

        Assert.Same(truck, MapGrade.truck);
        Assert.Same(store, MapGrade.warehouse);
    }

    [Fact]
    public void TheFactorysPanelNamesALevelThatMakesNothing()
    {
        Open(Minnesota.Plan, FactoryPlan.Id, stages: 0);
        var factory = (Grade_Factory)Grade(FactoryPlan.Id);
        // An office's level stands in the factory's panel here: it carries no factory product, so
        // the panel has only its name and description to show.
        var depot = new UpgradeData_Office
        {
            ui_name = "Depot",
            ui_description = "Keeps what the factory makes",
            icon = factory.iconForMarker,
        };

        Player.Runtime.Invoke(() => Hub.factoryInfo.Describe(factory, depot));

        var panel = Hub.factoryInfo;
        Assert.Equal(
            (depot.ui_name, depot.ui_description),
            (panel.factoryNameTMP.Text, panel.factoryDescriptionTMP.Text)
        );
    }

    [Fact]
    public void TheBuildBoxGivesTheDurationInTheShortCountdownText()
    {
        Open(Wisconsin.Plan, Trimmer.Id, stages: 0);
        Player.Hand.Click(Player.ShowBuilding(Grade(Trimmer.Id)).constructionButton);

        var box = Hub.messageBoxBuilding;
        Assert.True(box.Node.Active);
        // The countdown text reads one second above the duration, so 3 gives "04s". It is in the
        // box's last slot.
        Assert.Equal(
            (3, "04s"),
            (ConstructionStage.GetDuration(), box.resourcesParent.GetAllInChildren<UI_InfoSlot>()[^1].ui_info.Text)
        );
    }

    [Fact]
    public void AStageThatIsPaidForIsNotOfferedAgain()
    {
        Open(Wisconsin.Plan, Trimmer.Id, stages: 0);
        Player.StartBuilding(Grade(Trimmer.Id));

        // Asks for the check directly, without the page's button, so it is the grade itself that
        // must refuse a stage already paid for.
        Player.Runtime.Invoke(Grade(Trimmer.Id).Invoke_CheckUpgrade);
        Assert.False(Hub.messageBoxBuilding.Node.Active);
    }

    [Fact]
    public void TheOldWarehouseStandsUntilTheNewOneIsBuilt()
    {
        Open(Wisconsin.Plan, Grade_Warehouse.Id, stages: 1, (FelledTree, 25));
        var warehouse = (Grade_Warehouse)Grade(Grade_Warehouse.Id);
        // Index 1 is the level after the standing one. Its price is read before the purchase, to
        // compare with what is taken.
        var price = warehouse.upgradeLine[1].price.GetCountData(Coin);

        Player.Upgrade(warehouse);
        // The level is bought but not built. With 25 trees held, -5 free places means that the old
        // room for 20 still counts.
        Assert.Equal(
            (1000 - price, -5, 0),
            (Data.coins, warehouse.FreePlaces(FelledTree), warehouse.FreePlaces(Bamboo))
        );
        // No further level can be bought while this one awaits its construction.
        Assert.False(warehouse.CanPurchase());

        Player.Build(warehouse);
        Assert.Equal(15, warehouse.FreePlaces(FelledTree));
    }

    [Fact]
    public void EachTruckCarriesMoreAndLeavesLessToDoByHand()
    {
        Open(Wisconsin.Plan, Grade_Truck.Id, stages: 0);
        var truck = (Grade_Truck)Grade(Grade_Truck.Id);
        // Each triple gives the trees loaded out of 12 on offer, then whether felling and
        // transport are still played by hand. The coins in the request are never loaded, or there
        // would be more than one entry. The last truck takes all 12, which shows no upper limit
        // beyond that.
        Assert.Equal((5, true, true), Service());
        Player.Upgrade(truck);
        Assert.Equal((8, true, false), Service());
        Player.Upgrade(truck);
        Assert.Equal((12, false, false), Service());

        Assert.True(truck.IsMaximumUpgrade());
        Assert.Null(truck.GetNewUpgradePrice());
        Player.Runtime.Invoke(truck.Invoke_CheckUpgrade);
        Player.Step();
        Assert.False(Hub.messageBoxResources.Node.Active);
        Assert.Empty(truck.ResourcesForTruck([new(FelledTree, 3), new(ResourceID.Log, 1)]) ?? [new(Fake, 1)]);

        (int, bool, bool) Service() =>
            (
                Assert.Single(truck.ResourcesForTruck([new(Coin, 50), new(FelledTree, 12)]) ?? []).count,
                truck.UseExtractionScene(),
                truck.UseTransportationScene()
            );
    }

    [Fact]
    public void AShortPurseBuysNothingAndACancelledLevelIsRefunded()
    {
        Open(Wisconsin.Plan, Grade_Truck.Id, stages: 0);
        var truck = Grade(Grade_Truck.Id);
        Player.Upgrade(truck);
        // Cancelling takes back both the level and its price, so index and purse return to 0 and
        // 1000.
        Player.Runtime.Invoke(truck.CancelLastUpgrade);
        Assert.Equal((0, 1000), (truck.SavedIndex, Data.coins));

        Data.coins = 20;
        Player.Hand.Click(Player.ShowBuilding(truck).upgradeButton);
        Player.Step();
        Assert.Equal((0, 20), (truck.SavedIndex, Data.coins));
        Assert.True(Hub.noMoneyPopUp.Node.Active);
    }

    [Fact]
    public void ATruckThatCannotBePaidForShowsItsPriceAsWhatIsNeeded()
    {
        Open(Wisconsin.Plan, Grade_Truck.Id, stages: 0);
        var truck = (Grade_Truck)Grade(Grade_Truck.Id);
        Data.coins = 20;
        Player.Runtime.Invoke(truck.Invoke_CheckUpgrade);
        Player.Step();

        var box = Hub.messageBoxResources;
        var asked = box.resourcesParent.GetAllInChildren<UI_InfoSlot>().Select(slot => slot.ui_info.Text);
        Assert.Equal(("Not enough resources. Need:", true), (box.message.Text, box.Node.Active));
        // One slot shows the full price, not the shortfall: with 20 coins, a price of 50 would
        // read 50 and not 30.
        Assert.Equal([$"{truck.GetNewUpgradePrice()!.GetCount(ResourceID.Coin)}"], asked);
    }

    [Fact]
    public void ABuildingAwaitingItsConstructionOffersToBuildAndNotToBuy()
    {
        Open(Wisconsin.Plan, Trimmer.Id, stages: 0);

        var page = Player.ShowBuilding(Grade(Trimmer.Id));

        Assert.True(page.Sections.buySection.Active);
        Assert.Equal(
            (false, false, true),
            (page.buyButton.Node.Active, page.priceInfoSection.Active, page.constructionButton.Node.Active)
        );
    }

    [Fact]
    public void AStageThatCannotBePaidOpensNoBoxAndTakesNothing()
    {
        // There are 1000 coins but no stock given, so the next stage lacks its materials.
        Open(Wisconsin.Plan, Trimmer.Id, stages: 1);

        Player.Hand.Click(Player.ShowBuilding(Grade(Trimmer.Id)).constructionButton);
        // Gives a box time to open, so that its absence means something.
        Player.Wait(0.5f);

        Assert.Equal((false, 1000), (Hub.messageBoxBuilding.Node.Active, Data.coins));
        Assert.False(Grade(Trimmer.Id).IsLastUpgradeProcessed());
    }

    [Fact]
    public void TheLastStageOfTheOfficeCompletesTheState()
    {
        // Three stages up leaves two to build, and only the second of them may complete the state.
        Open(Wisconsin.Plan, OfficePlan.Id, stages: 3, (ResourceID.Log, 99), (CleanLog, 99), (Balk, 99));
        Player.Build(Grade(OfficePlan.Id));
        Assert.False(Data.StateIsCompleted());

        Player.Build(Grade(OfficePlan.Id));
        Assert.True(Data.StateIsCompleted());
        Assert.NotNull(OfficeManager.instance);
    }

    [Fact]
    public void AFinishedFactorySellsTheStockOnceAndEndsAllProcessing()
    {
        Open(
            Minnesota.Plan,
            save =>
            {
                BuildingEntries.Raise(save, Minnesota.Plan, FactoryPlan.Id, stages: 4);
                BuildingEntries.Raise(save, Minnesota.Plan, Trimmer.Id, stages: 3);
                save.coins = 0;
                // Adds exactly the last stage's price to an empty purse, read from a dormant build
                // of the plan. Building then uses it up, and only the 100 coins and 10 trees given
                // next remain to be counted.
                save.AddResources(
                    StateBuilder
                        .Dormant(Minnesota.Plan)
                        .Grade(FactoryPlan.Id)
                        .Stages.Last()
                        .GetPrice()
                        .ToResourcesList()
                );
                Give(Coin, 100);
                Give(FelledTree, 10);
            }
        );
        Player.Build(Grade(FactoryPlan.Id));
        Player.Tap(Mill(Trimmer).cell);
        Assert.True(Hub.AllMessageBoxesDisabled());
        // The 100 coins stay and each of the 10 trees is sold at its table price.
        var proceeds = 100 + 10 * ResourceTable.Prices.GetCountData(FelledTree);
        Assert.Equal((proceeds, 0, 1), (Data.coins, Stock, Data.Achievements().quest_finish_build_factory));
        Assert.True(Data.Factory().IsStartedAccumulation());

        // Trees gained after the sale must stay unsold through a restart, and ten minutes away
        // must not turn them into logs.
        Give(FelledTree, 10);
        Restart(awaySeconds: 600);
        Assert.Equal((10, 0), (Stock, Count(ResourceID.Log)));

        Player.Tap(Mill(Trimmer).cell);
        Assert.True(Hub.AllMessageBoxesDisabled());
        Player.Tap(((Grade_Factory)Grade(FactoryPlan.Id)).cell);
        Assert.True(Hub.factoryInfo.Node.Active);
        // One piece in 120 seconds is the same rate that the building's page words as "1 in 2
        // min".
        Assert.Equal("1/120sec", Hub.factoryInfo.productivityTMP.Text);
    }
}
