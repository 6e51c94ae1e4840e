/*
 * Counts finished factories from Achievements, and helps by pointing at a state where a factory
 * can be built, or else by focusing the current map's main factory and running its upgrade check.
 */
namespace Heartwood.Game;

/// <summary>Finish a factory.</summary>
public sealed class Quest_BuildAnyFactory : MilestoneQuest
{
    public override int GetCompleteCount() => Achievements.quest_finish_build_factory;

    public override bool DoableTask() =>
        GameManager.Current.CanBuildFactory_InPurchasedStates() is not null && Data.states.Count > 1;

    public override void HelperAnalysis()
    {
        // The state hint goes first. If it returns true the factory is not looked up, and past
        // this test factory is known to be set.
        if (
            PointAtState(game => game.CanBuildFactory_InPurchasedStates())
            || MapManager.Instance?.GetMainFactory() is not { } factory
        )
            return;

        factory.Focus();
        factory.Invoke_CheckUpgrade();
    }
}
