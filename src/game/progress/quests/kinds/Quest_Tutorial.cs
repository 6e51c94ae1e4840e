/*
 * Shows a gesture helper until the map's camera reports that the player has moved it. There is
 * nothing to execute, so the quest advances through its completion check alone.
 */
namespace Heartwood.Game;

/// <summary>Move the map.</summary>
public sealed class Quest_Tutorial : Quest_Base
{
    /// <summary>Shows the gesture while the quest is current.</summary>
    public required Node ui_helper { get; init; }

    public override int GetMaxCount() => 1;

    public override bool ExecutionIsAvailable() => false;

    public override void CheckCompletedState(int index)
    {
        base.CheckCompletedState(index);
        // Runs after the base check, so a quest completed by that very check hides the gesture at
        // once.
        if (IsCompleted())
            ui_helper.Active = false;
    }

    protected override bool IsMet() => MapManager.Instance?.mapCamera.tutorial_move_camera_completed == true;

    protected override void ShowTarget(bool focus) => ui_helper.Active = true;
}
