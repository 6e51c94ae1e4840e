/*
 * Becomes complete through a flag in Achievements. The help points at the global map button and,
 * where the global map's interface exists, moves the camera to its main widget.
 */
namespace Heartwood.Game;

/// <summary>Claim the next daily bonus.</summary>
public sealed class Quest_GettingDailyBonus : MilestoneQuest
{
    public override int GetCompleteCount() => Achievements.getting_daily_bonuns ? 1 : 0;

    public override bool DoableTask() => Data.states.Count > 1;

    public override void HelperAnalysis()
    {
        PointAtButton(hub => hub.helpHandGlobalMapButton);
        if (UI_GlobalMap_Manager.Instance is not { } globalHub)
            return;

        // Boxes are closed before the task helper is shown and the camera moves; the zoom is kept.
        globalHub.OffAllMessageBoxes();
        globalHub.mainWidget.task_helper.Active = true;
        GlobalMapManager.Instance?.mapCamera.GotoNewFocus(globalHub.mainWidget.Node.Position, changeZoom: false);
    }
}
