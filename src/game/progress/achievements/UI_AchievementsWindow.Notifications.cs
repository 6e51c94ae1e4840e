/*
 * Queues achievements that have just been completed and shows them in one banner, each for a fixed
 * time. Show adds to the queue and starts Announce if it is not running; Announce empties the
 * queue and hides the banner.
 */
namespace Heartwood.Game;

public sealed partial class UI_AchievementsWindow
{
    static readonly PerLaunch<TasksNotificationManager> notifications = new(() => new());

    public static TasksNotificationManager tasksNotificationManager => notifications.Value;

    /// <summary>Announces completed achievements one after another, also across scene loads.</summary>
    public sealed class TasksNotificationManager
    {
        readonly Queue<Quest_Base> done_quests = [];
        Routine? showing;

        public void Show(Quest_Base quest)
        {
            if (done_quests.Contains(quest) || UI_GlobalManager.Instance is not { } root)
                return;

            done_quests.Enqueue(quest);
            // A running routine picks up the new quest in its own loop; a second one would fight
            // over the same banner.
            if (showing is not { IsRunning: true })
                showing = GameManager.Current.Run(Announce(root.taskNotificationWindow));
        }

        IEnumerator<Wait> Announce(UI_TaskNotification banner)
        {
            banner.Node.Active = true;
            // The quest stays in the queue while it is on show, so that Show turns down a repeat
            // of it until its time is over.
            while (done_quests.TryPeek(out var quest))
            {
                yield return Wait.EndOfFrame;
                banner.InitAndShow(quest);
                yield return Wait.Seconds(UI_TaskNotification.Seconds);
                done_quests.Dequeue();
            }

            banner.Node.Active = false;
        }
    }
}
