/*
 * Counts newly purchased states from Achievements, and helps by pointing at a state that can be
 * bought or, failing that, at the global map button.
 */
namespace Heartwood.Game;

/// <summary>Buy another state.</summary>
public sealed class Quest_BuyNewState : MilestoneQuest
{
    public override int GetCompleteCount() => Achievements.new_purchased_states_count;

    public override bool DoableTask() => GameManager.Current.CanBuyNewState() is not null;

    public override void HelperAnalysis()
    {
        // Open message boxes are closed before any hint is given.
        UI_GlobalMap_Manager.Instance?.OffAllMessageBoxes();
        if (!PointAtState(game => game.CanBuyNewState()))
            PointAtButton(hub => hub.helpHandGlobalMapButton);
    }
}
