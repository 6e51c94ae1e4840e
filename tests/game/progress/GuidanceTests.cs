/*
 * Checks where the quest helper sends a player who lacks something. Some tests press the play
 * button and follow the boxes it opens; others call the static searches of Quest_CollectResources
 * directly, with cells and stock arranged so that one answer is right. After a press they wait for
 * a pass before looking, as the guidance does not settle at once.
 */
using Heartwood.Playtest;
using static Heartwood.Content.ResourceTable;

namespace Heartwood.Game.Tests;

public sealed class GuidanceTests : QuestTest
{
    [Theory]
    [InlineData(ResourceID.FelledTree)]
    [InlineData(ResourceID.Pulp)]
    [InlineData(ResourceID.Coin)]
    public void GuidanceThatEndsInAWindowDoesNotReopenIt(ResourceID wanted)
    {
        // An amount of 9999 makes sure that the resource is still lacking after the box is closed,
        // which is when the guidance could open it again.
        OpenGuided(WithLine(Field(), _ => [Have(Prices.GetResourceData(wanted)!.Amount(9999))]));

        Player.Hand.Click(Helper.playButton);
        Player.Wait(Pass);
        Assert.False(Hub.AllMessageBoxesDisabled());

        Player.Hand.Click("Close");
        Player.Wait(3 * Pass);
        Assert.Equal((true, true), (Hub.AllMessageBoxesDisabled(), Helper.Node.Active));
    }

    [Fact]
    public void TreesAreSoughtWhereTheyLieThenWhereTheyStandThenWhereTheyAreForSale()
    {
        var (forSale, standing, far) = (
            Woods((-1, 1)),
            Woods((0, 1), MapCellState.Open),
            Woods((0, 2), MapCellState.Open)
        );
        // The far cell is passed before the standing one, so finding (0, 1) for trees shows that
        // the search does not simply take the first open cell. The coin search on the same field
        // picks (0, 2).
        OpenGuided(WithLine(Field(forSale, far, standing), _ => []));
        var records = Data.PurchasedScenes();
        Assert.Equal(standing.Id, Quest_CollectResources.Cell_FelledTree()?.GetID());
        Assert.Equal(far.Id, Quest_CollectResources.Cell_Coins()?.GetID());

        // One felled tree left lying in the far cell now outranks the trees still standing nearer
        // by.
        records.SetCompletedData(far.Id, [new(ResourceID.FelledTree, 1)]);
        Assert.Equal(far.Id, Quest_CollectResources.Cell_FelledTree()?.GetID());

        // With the standing cell played and both rewards cleared, no open cell has trees left, and
        // the cell for sale is the one remaining answer.
        records.SetCompletedData(standing.Id, []);
        records.ClearAllDataReward(standing.Id);
        records.ClearAllDataReward(far.Id);
        Assert.Equal(forSale.Id, Quest_CollectResources.Cell_FelledTree()?.GetID());
    }

    [Fact]
    public void HelpLeavesItsBoxOpenAlsoOnceTheLackHasBeenMadeUp()
    {
        OpenLine(
            _ => [Have(ResourceTable.Log.Amount(9))],
            save => BuildingEntries.Raise(save, Wisconsin.Plan, Works.BranchRemover.Id, stages: 1)
        );
        Player.Hand.Click(Helper.playButton);
        // The trees arrive while the box is open, so the help button is pressed when there is no
        // longer a lack to help with.
        Gain(ResourceID.FelledTree, 3);

        Player.Hand.Click(Hub.messageBoxResources.helpButton);
        Player.Wait(Pass);

        Assert.True(Hub.messageBoxResources.Node.Active);
    }

    /// <summary>Guidance gives the card no stock of its own, and the card then names the resource in its place.</summary>
    [Fact]
    public void TheOfferOfAResourceNamesItAndGrantsItWithoutCountingIt()
    {
        OpenLine(_ => []);
        PlaceholderAds.Mode = PlaceholderAdMode.Instant;

        Quest_CollectResources.ResourceAnalysis(ResourceID.Pulp);
        Assert.Equal($"IN STOCK: {Pulp.ui_name}", Hub.messageBoxAdResources.inStockCountText?.Text);
        Player.Hand.Click(Hub.messageBoxAdResources.adButton);
        Player.Wait(Pass);

        // The three pulp are in stock but missing from the tally that quests count by, so an
        // advertisement cannot advance a collecting quest.
        Assert.Equal(
            (3, 0),
            (Data.GetResourceCount(ResourceID.Pulp), Data.GetCollectedResourcesForQuest().GetCount(ResourceID.Pulp))
        );
    }

    [Fact]
    public void APriceLeadsToItsFirstMissingEntry()
    {
        OpenLine(_ => []);
        // Nothing in this price is missing, so the answer is false and no box opens. In the next
        // price both felled trees and pulp are missing, and the box must speak of the trees
        // because they stand first.
        Assert.False(Quest_CollectResources.NotEnoughResourcesAnalysis([TruckLevel.AtLevel(0), Coin.Amount(1)]));
        Assert.True(Hub.AllMessageBoxesDisabled());

        Assert.True(
            Quest_CollectResources.NotEnoughResourcesAnalysis([
                TruckLevel.AtLevel(0),
                FelledTree.Amount(1),
                Pulp.Amount(1),
            ])
        );
        Assert.Equal("Go to a lumberjack?", Hub.messageBoxResources.message.Text);
    }
}
