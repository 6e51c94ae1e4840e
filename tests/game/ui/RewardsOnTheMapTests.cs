/*
 * Earns money on the map by a task and its gift, by a tournament and by a finished scene, and
 * follows the coin counter meanwhile. A test brings the session to the point of payment and hands
 * the paying action to AssertFlies. That method samples the counter and the icons whenever the
 * session steps, then compares the outcome with Data.coins.
 */
using Heartwood.Playtest;

namespace Heartwood.Game.Tests;

/// <summary>Whatever pays on the real map, its coins fly once, and the counter only ever rises towards the balance.</summary>
public sealed class RewardsOnTheMapTests : SessionTest
{
    static int Shown => int.Parse(UI_GlobalManager.Instance!.moneyCounter.MoneyText.Text);

    [Fact]
    public void ATasksRewardAndItsGift()
    {
        session.OpenMap();
        Data.CountCompletedScene(TypeScene.Cor);
        EventsManager.Instance!.Send_SIGNAL(EventSignal.UpdateMap);
        session.Wait(2 * UI_TaskNotification.Seconds);
        session.Hand.Click("Tasks");

        AssertFlies(() => session.Hand.Click("Get"));
        AssertFlies(() => session.Hand.Click(UI_Map_MainManager.Current.achievementsWindow.gift_1_button));
    }

    [Fact]
    public void ATournamentsPrize()
    {
        session.OpenMap();
        session.Runtime.Invoke(() => TournamentEntries.Finish(TournamentManager.Current, stage: 2, stars: 6));
        session.Hand.Click("Leave");

        // The scene change is part of the action, so the watch runs on across it.
        AssertFlies(() => session.ChangeScene(() => session.Hand.Click("Collect")));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AScenesPayAlsoWhenAMillHasWorkedMeanwhile(bool hasMill)
    {
        var mill = Wisconsin.Plan.Buildings.OfType<ProcessingPlan>().First();
        session.OpenLevel(
            SlicingScene.Scenes.First().Name,
            TypeScene.CuttingWoodenSlices,
            reward: [ResourceTable.Coin.Amount(120)],
            prepare: save =>
            {
                if (!hasMill)
                    return;

                BuildingEntries.Raise(save, Wisconsin.Plan, mill.Works.Id, mill.Levels);
                // upgradeIndex counts from zero: a mill with 3 levels, fully raised, is stored as
                // index 2.
                save.PurchasedGrades()
                    .AddRange([new(mill.Works.Id) { upgradeIndex = mill.Levels - 1 }, new(Grade_Warehouse.Id)]);
                save.PurchasedGrades().RegisterStartAutomaticMode(mill.Works.Id);
            }
        );
        session.WallClock.Jump(TimeSpan.FromMinutes(10));
        session.Runtime.Invoke(UI_GlobalManager.Instance!.admin_panel.ClickForceVicory);
        var result = session.WaitFor<UI_FinalWindow>();

        AssertFlies(() => session.GoOn(result));
        Assert.Equal(hasMill, Data.GetResourceCount(mill.Works.Output.id) > 0);
    }

    void AssertFlies(Action earn)
    {
        // Gives an earlier count-up time to finish, or its numbers would be taken for those of
        // this payment.
        session.Wait(2);
        var (numbers, mostIcons) = (new List<int> { Shown }, 0);
        session.Stepped += Watch;
        earn();
        session.Wait(5);
        session.Stepped -= Watch;

        Assert.True(mostIcons > 0, "Nothing flew.");
        // Only changes are noted, so 100, 110, 120 passes, while a counter that jumps to 120,
        // falls back to 100 and rises again breaks the order.
        Assert.Equal(numbers.Order(), numbers);
        Assert.Equal(Data.coins, numbers[^1]);
        Assert.Null(UI_RewardEffect.old_data);

        void Watch()
        {
            mostIcons = Math.Max(mostIcons, Scene.FindAll<UI_RewardAnimationData>().Count());
            if (Shown != numbers[^1])
                numbers.Add(Shown);
        }
    }
}
