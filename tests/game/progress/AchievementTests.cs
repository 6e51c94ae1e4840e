/*
 * Checks the achievements window from reached goal to paid reward, gift and announcement. Most
 * tests open the list built by OpenTasks, bring in resources with Gain and then compare the order
 * of the rows, the purse and the signals. The window reads its state from the save, but a test
 * that writes to the save directly must call UpdateData before it looks at the window. Tasks pay
 * coins and experience, and the experience opens the gifts.
 */
using Heartwood.Playtest;
using static Heartwood.Content.ResourceTable;

namespace Heartwood.Game.Tests;

public sealed class AchievementTests : QuestTest
{
    /// <summary>
    /// Looked up through Hub at each use rather than stored, so the same expression still serves
    /// after a restart.
    /// </summary>
    static UI_AchievementsWindow Window => Hub.achievementsWindow;
    static List<UI_Achievement_Slot> Rows => Window.slots_parent.GetAllInChildren<UI_Achievement_Slot>();
    static IEnumerable<string> Order => Rows.Select(row => row.task_description.Text);

    [Fact]
    public void RewardsComeFirstArePaidOnceAndLeadToAGift()
    {
        // Seven slices meet the goal of five, so Slices moves from second place to the top, and
        // once paid it drops to the bottom. Its progress stays capped at 5/5. The payment also
        // brings 10 experience, just enough for the first gift, which is why the signal is still
        // on after the task has been paid.
        OpenTasks();
        Gain(ResourceID.Slice, 7);
        Assert.Equal(["Slices", "Balks", "Pulp"], Order);
        Assert.True(Hub.achievementsSignal.Active);

        Player.Hand.Click("Tasks");
        Player.Hand.Click("Get");
        Assert.Equal(["Balks", "Pulp", "Slices"], Order);
        Assert.Equal((25, "10", "5/5"), (Data.coins, Window.exp_counter_TMP.Text, Rows[2].progress_text.Text));
        Assert.Equal((true, false), (Hub.achievementsSignal.Active, Window.gift_2_button.Interactable));

        Player.Hand.Click(Window.gift_1_button);
        // The restart shows that the taken gift is saved: its 4 gems are there, and neither its
        // button nor the signal comes back.
        Restart();
        Assert.Equal((4, false, false), (Data.gems, Window.gift_1_button.Interactable, Hub.achievementsSignal.Active));
    }

    [Fact]
    public void EachGiftHasItsOwnMarkTextButtonAndSignal()
    {
        OpenTasks();
        // Marks are placed as a share of the last gift's 60: 10/60 is 1/6 and 30/60 is 0.5.
        // Experience of 30 equals the second threshold exactly, which must count as reached.
        Data.Achievements().ready_experience = 30;
        Window.UpdateData();

        Assert.Equal(
            (1f / 6, 0.5f, "10", "30", "60"),
            (
                Window.alignmenter_gift_1.Value,
                Window.alignmenter_gift_2.Value,
                Window.gift_1_exp_TMP.Text,
                Window.gift_2_exp_TMP.Text,
                Window.gift_3_exp_TMP.Text
            )
        );
        (Button Button, IReadOnlyList<Node> Signal)[] gifts =
        [
            (Window.gift_1_button, Window.gift_1_signal),
            (Window.gift_2_button, Window.gift_2_signal),
            (Window.gift_3_button, Window.gift_3_signal),
        ];
        Assert.Equal(
            [(true, true), (true, true), (false, false)],
            gifts.Select(gift => (gift.Button.Interactable, gift.Signal.All(node => node.Active)))
        );
    }

    [Fact]
    public void AnAdvertisementDoublesCoinsAndExperience()
    {
        OpenTasks();
        PlaceholderAds.Mode = PlaceholderAdMode.Instant;
        Gain(ResourceID.Balk, 5);

        // A single payment would be 25 coins and 10 experience; the button has to double both,
        // giving 50 and 20.
        Player.Hand.Click("Tasks");
        Player.Hand.Click("x2");
        Player.Wait(Pass);

        Assert.Equal((50, 20), (Data.coins, Data.Achievements().ready_experience));
    }

    [Fact]
    public void AchievementsAreAnnouncedOneAfterAnother()
    {
        OpenTasks();
        var banner = UI_GlobalManager.Instance!.taskNotificationWindow;
        // Pulp is collected first, yet Balks is announced first, and Pulp waits until the first
        // banner has had its full time.
        Data.CollectResources([new(ResourceID.Pulp, 5)]);
        Gain(ResourceID.Balk, 5);
        Assert.Equal((true, "Balks"), (banner.Node.Active, banner.description_task.Text));

        Player.Wait(UI_TaskNotification.Seconds);
        Assert.Equal((true, "Pulp"), (banner.Node.Active, banner.description_task.Text));

        Player.Wait(UI_TaskNotification.Seconds);
        Assert.False(banner.Node.Active);
    }

    /// <summary>
    /// The goals stand in the map in the order of this table, and each round reaches one more of
    /// them. After round n the first n must be complete and the others still open: after the third,
    /// three are done and six are not. A goal that watched another's counter would therefore show
    /// up too early or too late. A new kind needs an action that touches no other goal's counter.
    /// </summary>
    [Fact]
    public void EveryKindOfGoalWatchesItsOwnCounter()
    {
        (Func<Quest_Base> Goal, Action<Achievements_SaveData> Reach)[] kinds =
        [
            (Goals.Factory, record => record.quest_finish_build_factory++),
            (Goals.NewState, record => record.new_purchased_states_count++),
            (Goals.DailyBonus, record => record.getting_daily_bonuns = true),
            (Goals.Tournament, record => record.tournament_completed = true),
            (() => Goals.StartBuildings(1), record => record.quest_completed_first_construct++),
            (() => Goals.Upgrade(1), record => record.quest_completed_upgrades++),
            (() => Goals.BuyCells(1), _ => Data.PurchasedPayObjectsIDs().Add("Duck pond")),
            (() => Goals.Fell(1), _ => Data.CountCompletedScene(TypeScene.Cor)),
            (() => Goals.Sell(Balk.Amount(2)), _ => Data.SellResource(Balk, 2, 1)),
        ];
        OpenGuided(
            Wisconsin.Plan with
            {
                Quests = map => map.Manager.achievements_quests = [.. kinds.Select(kind => Place(map, kind.Goal()))],
            }
        );

        foreach (var (index, kind) in kinds.Index())
        {
            kind.Reach(Data.Achievements());
            Window.UpdateData();
            Assert.Equal(
                kinds.Select((_, place) => place <= index),
                Map.achievements_quests.Select(quest => quest.IsCompleted_GlobalTask())
            );
        }
    }

    [Fact]
    public void AGoalThatNoOwnedStateOffersCompletesByItself()
    {
        // With all scenes marked as completed in the save, the reward can be taken although the 99
        // fellings were never done.
        OpenGuided(
            Wisconsin.Plan with
            {
                Quests = map => new TaskList(map).Task("Fell", Goals.Fell(99), 1),
            },
            save => save.Set_AllScenesAreCompleted(true)
        );

        Assert.True(Rows.Single().CanGetReward());
    }

    [Fact]
    public void AWindowToldToSubscribeAgainWaitsForTheEventBus()
    {
        OpenTasks();
        // The node is kept before the bus is destroyed so that the new bus can be put in the same
        // place. The window is told to subscribe while there is no bus at all.
        var bus = EventsManager.Instance!;
        var home = bus.Node;
        bus.Destroy();
        Player.Wait(0.1f);

        Window.ReInitializedEvents();
        Window.Init();
        home.Add(new EventsManager());
        // The gain alone leaves the rows in their listed order. Only the signal sent over the new
        // bus moves Slices up, which proves that the window found that bus and subscribed to it.
        Gain(ResourceID.Slice, 7);
        Assert.Equal(["Balks", "Slices", "Pulp"], Order);

        EventsManager.Instance!.Send_SIGNAL(EventSignal.ChangeCompletedResources);
        Assert.Equal(["Slices", "Balks", "Pulp"], Order);
    }

    /// <summary>
    /// Starts from zero coins so that tests can compare exact sums. The listed order, Balks before
    /// Slices before Pulp, is what the expected row orders are derived from, so moving a task here
    /// changes several assertions.
    /// </summary>
    void OpenTasks() =>
        OpenGuided(
            Wisconsin.Plan with
            {
                Quests = map =>
                    new TaskList(map)
                        .Task("Balks", Goals.Gain(Balk.Amount(5)), coins: 25)
                        .Task("Slices", Goals.Gain(Slice.Amount(5)), coins: 25)
                        .Task("Pulp", Goals.Gain(Pulp.Amount(5)), coins: 25)
                        .Gifts(Goals.Gift(10, Gem.Amount(4)), Goals.Gift(30), Goals.Gift(60)),
            },
            save => save.coins = 0
        );
}
