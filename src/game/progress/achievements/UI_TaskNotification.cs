/*
 * Fills the banner from a quest's icon and description, then fires the trigger that starts its
 * animation. The trigger comes last, so the banner already holds the new quest when it moves.
 */
namespace Heartwood.Game;

/// <summary>The banner shown when a task is done.</summary>
public sealed class UI_TaskNotification : Component
{
    public const string ShowTrigger = "show";
    public const float Seconds = 3.2f;

    public required Animator animator { get; init; }
    public required Image icon_task { get; init; }
    public required Label description_task { get; init; }

    public void InitAndShow(Quest_Base quest_data)
    {
        icon_task.Sprite = quest_data.GetIcon();
        description_task.Text = quest_data.ui_description;
        animator.SetTrigger(ShowTrigger);
    }
}
