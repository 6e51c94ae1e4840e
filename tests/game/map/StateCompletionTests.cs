/*
 * Completes a state by building or forcing the last stage of its main building, and checks the
 * completion window, the reward and the saved state. Two tests let the completion coincide with
 * leaving the map, once just after the scene change is asked for and once just before. The last
 * test follows a finished factory on the global map through absence, cashing in and new
 * production.
 */
using Heartwood.Playtest;

namespace Heartwood.Game.Tests;

/// <summary>Finishing a state, and what it then yields on the global map.</summary>
public sealed class StateCompletionTests : MapTest
{
    [Fact]
    public void TheLastStageOfTheOfficeCompletesTheStateAndPaysOnce()
    {
        Open(
            Wisconsin.Plan,
            save =>
            {
                save.coins = 1000;
                save.AddResources([new(ResourceID.CleanLog, 50), new(ResourceID.Balk, 50), new(ResourceID.Log, 50)]);
                // Four stages are put in the save, so that the one build below is the last.
                BuildingEntries.Raise(save, Wisconsin.Plan, OfficePlan.Id, stages: 4);
            }
        );
        var gems = Data.gems + Wisconsin.Plan.CompletionReward.GetCountData(ResourceID.Gem);

        Player.Build(BuildingEntries.Grade(OfficePlan.Id));
        Player.WaitFor<StateCompleteWindow>();
        // A repeated signal that construction is done must not pay the gems a second time.
        Player.Runtime.Invoke(() => EventsManager.Instance?.Send_SIGNAL(EventSignal.ConstructionDone));

        Player.Restart();
        Player.ArriveOnGlobalMap();
        Assert.Equal((true, gems), (Data.IsFirstStateCompleted(), Data.gems));
        Assert.True(UI_GlobalMap_Manager.Current.mainWidget.Node.Active);
    }

    [Fact]
    public void ALastStageThatEndsJustAsTheMapIsLeftStillCompletesTheState()
    {
        Open(Minnesota.Plan, save => BuildingEntries.Raise(save, Minnesota.Plan, FactoryPlan.Id, stages: 4));

        Player.ChangeScene(() =>
        {
            // The stage is fetched before the restart is asked for, while its map is surely there,
            // and completed after it, so the end falls into the change of scene.
            var lastStage = BuildingEntries.Grade(FactoryPlan.Id).Stages.Last();
            Player.Runtime.Invoke(ScenesLoader.Current.RestartScene);
            Player.Runtime.Invoke(lastStage.Test_ForceCompleteConstruction);
        });

        Player.WaitFor<StateCompleteWindow>();
        Assert.True(Data.StateIsCompleted());
    }

    /// <summary>The window, woken after the map is gone, would hide the counters of the next scene.</summary>
    [Fact]
    public void AStateCompletedAsTheMapIsLeftKeepsTheCountersOfTheGlobalMap()
    {
        Open(Wisconsin.Plan, save => BuildingEntries.Raise(save, Wisconsin.Plan, OfficePlan.Id, stages: 4));

        Player.ChangeScene(() =>
            Player.Runtime.Invoke(() =>
            {
                // Completion comes first and the departure follows in the same call, so the window
                // gets no frame of the old map in which to open.
                BuildingEntries.Grade(OfficePlan.Id).Stages.Last().Test_ForceCompleteConstruction();
                ScenesLoader.Current.GotoGlobalMap();
            })
        );
        Player.Wait(2);
        Assert.True(Data.StateIsCompleted(PlayerData.FirstState));
        Assert.True(UI_GlobalManager.Instance!.moneyCounter.Node.ActiveInScene);
    }

    [Fact]
    public void AFactoryFillsWhileTheGameIsClosedAndStartsAfreshOnceEmptied()
    {
        using var session = Session.Game();
        session.OpenGlobalMap(GlobalMapEntries.FinishMinnesota);
        session.ArriveOnGlobalMap();
        // A state that a factory completed also has its office record, and with it the way to the daily bonus.
        Assert.True(UI_GlobalMap_Manager.Current.mainWidget.Node.Active);

        // Twenty days are meant to outlast the filling, so the welcome window must show the
        // level's maxUnits and no more.
        session.Restart(away: TimeSpan.FromDays(20));
        var welcome = session.WaitFor<WelcomeScreen>();
        var cell = Traveller.Cell(Minnesota.Plan.Name);
        var factory = cell.Manager!.grades.OfType<Grade_Factory>().Single();
        var level = factory.FactoryProperties(cell.GetID())!;
        Assert.Equal($"{level.maxUnits}", welcome.Node.GetInChildren<UI_InfoSlot>()?.ui_info.Text);

        session.ArriveOnGlobalMap();
        var coins = Data.coins + level.maxUnits * factory.product.priceCoins;
        session.CashIn(cell.GetID());
        Assert.Equal((coins, $"0/{level.maxUnits}"), (Data.coins, cell.widget.uiFactoryProduct.labelTMP.Text));

        // Cashing in set the count to zero, so one production time and a second more must yield a
        // single batch.
        session.Wait(level.productivity.time_seconds + 1);
        Assert.Equal((level.productivity.units, ""), (Data.Factory(cell.GetID()).completedUnits, Data.current_state));
    }
}
