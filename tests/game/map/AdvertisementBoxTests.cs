/*
 * Plays the boxes as a player would: opens one on the map, presses its button, waits past the
 * advertisement card and compares the stock of balks. The reward tests start from OpenReward,
 * whose list records which of the box's two callbacks ran.
 */
using Heartwood.Playtest;

namespace Heartwood.Game.Tests;

/// <summary>The two boxes of a state's map that offer something for an advertisement.</summary>
public sealed class AdvertisementBoxTests : MapTest
{
    const int Reward = 100;

    /// <summary>
    /// Looked up at each use, like the stock below, so an assertion reads the present state.
    /// </summary>
    static MessageBoxMultiplyReward Box => Hub.questPanel_Map.messageBoxMultiplyReward;
    static int Balks => Data.GetResourceCount(ResourceID.Balk);

    [Fact]
    public void TheBonusIsTheShareOnTheButtonWhenItWasPressed()
    {
        var answers = OpenReward();
        Player.WaitUntil(() => Box.bonusValueText.Text == "+150%", "the share to shrink");

        Player.Hand.Click(Box.GetBonusAD);
        // The margin of two seconds lets the card run out and the payment arrive.
        Player.Wait(PlaceholderAdCard.Seconds + 2);

        // 100 and 150% of it make 250, although time went on while the advertisement ran.
        Assert.Equal((250, false), (Balks, Box.Node.Active));
        Assert.Equal(["bonus"], answers);
    }

    [Fact]
    public void AnAdvertisementClosedEarlyPaysNothingAndIsOfferedAgain()
    {
        var answers = OpenReward();

        Player.Hand.Click(Box.GetBonusAD);
        Player.Runtime.Invoke(Player.WaitFor<PlaceholderAdCard>().CloseEarly);
        Player.Wait(1);

        // Nothing is paid, and the box stays open with its button ready for another try.
        Assert.Equal((0, true), (Balks, Hand.CanPress(Box.GetBonusAD)));
        Assert.Empty(answers);
    }

    [Fact]
    public void ThePlainRewardOpensAfterAMomentAndOutlastsTheBonus()
    {
        var answers = OpenReward();
        Player.Wait(1);
        Assert.False(Box.NextButton.Interactable);

        // The bonus is still there 19.5 seconds after opening, at its last share, and gone at
        // 20.5, so it ends between the two.
        Player.Wait(18.5f);
        Assert.Equal((true, "+10%"), (Box.GetBonusAD.Node.Active, Box.bonusValueText.Text));
        Player.Wait(1);
        Assert.False(Box.GetBonusAD.Node.Active);

        Player.Hand.Click(Box.NextButton);
        Assert.Equal(["plain"], answers);
    }

    [Fact]
    public void TheResourceCardOpenedWithoutAStockNamesItsResourceAndAddsToIt()
    {
        Open(Wisconsin.Plan, save => save.AddResource(new(ResourceID.Balk, 4)));
        var card = Hub.messageBoxAdResources;
        Player.Runtime.Invoke(() => Quest_CollectResources.OpenResourcesByAdsWindow(ResourceID.Balk, ""));
        Assert.Equal($"IN STOCK: {ResourceTable.Balk.ui_name}", card.inStockCountText?.Text);

        Player.Hand.Click(card.adButton);
        Player.Wait(PlaceholderAdCard.Seconds + 2);

        // The save began with 4, so one advertisement adds 3.
        Assert.Equal((7, false), (Balks, card.Node.Active));
    }

    /// <summary>A slot that is given no stock text names its resource on the card.</summary>
    [Fact]
    public void ASlotOfTheExchangeNamesItsResourceOnTheCard()
    {
        Open(Wisconsin.Plan, save => save.AddResource(new(ResourceID.Balk, 4)));
        Player.Runtime.Invoke(() => Hub.messageBoxResources.Open(() => { }, [ResourceTable.Balk.Amount(30)], null));
        Player.Step(2);

        // One resource was asked for, so a second slot would make this throw.
        var slot = Hub.messageBoxResources.resourcesParent.GetAllInChildren<UI_ResourceHelperButton>().Single();
        Player.Hand.Click(slot.button);
        Assert.Equal(
            (true, $"IN STOCK: {ResourceTable.Balk.ui_name}"),
            (Hub.messageBoxAdResources.Node.Active, Hub.messageBoxAdResources.inStockCountText?.Text)
        );
    }

    /// <summary>Opens the reward box for a finished quest, and returns the answers that it will give.</summary>
    List<string> OpenReward()
    {
        Open(Wisconsin.Plan);
        List<string> answers = [];
        Player.Runtime.Invoke(() =>
        {
            // The quest is completed before the box opens on it, with the same index 0 in both
            // calls.
            var quest = Map
                .Node.AddChild("Quest")
                .Add(new Quest_PlayTournament { reward = [ResourceTable.Balk.Amount(Reward)] });
            quest.ApplyCompletedState(0);
            Box.Open(quest, 0, () => answers.Add("bonus"), () => answers.Add("plain"));
        });
        // The list is still empty here; the callbacks fill it later, so callers read it after
        // pressing a button.
        return answers;
    }
}
