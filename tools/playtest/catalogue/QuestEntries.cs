/*
 * Presents quests in the tasks window, in its banner and in the panels and windows of the map.
 * Shown handles the pieces that a single call can open, and ShowPanel readies the quest panel for
 * those that share it. SkipTo instead brings the real quest line to a named step, so the map
 * itself presents that quest. OpenTasks writes progress into the achievements record first, so
 * that TakeRewards has something to collect.
 */
namespace Heartwood.Playtest;

/// <summary>The tasks window, its banner, and the panels and windows that present a quest.</summary>
sealed class QuestEntries : IEntries
{
    static UI_Map_MainManager Hub => UI_Map_MainManager.Current;

    /// <summary>A task, since those have a picture, a counter and a reward.</summary>
    static Quest_Base Sample => MapManager.Current.achievements_quests[2];

    public IEnumerable<Entry> Entries =>
        [
            Entry.Window("tasks", OpenTasks, TakeRewards),
            Entry.Window(
                "tasks-reward",
                session =>
                {
                    // Repeats the way into the tasks window and claims one reward, with a short
                    // photo time to catch what follows the click.
                    OpenTasks(session);
                    session.Hand.Click("Get");
                }
            ) with
            {
                PhotoSeconds = 0.3f,
            },
            Shown("task-notification", () => UI_AchievementsWindow.tasksNotificationManager.Show(Sample)),
            Shown("quest-panel", () => ShowPanel(panel => panel.InitActiveQuest(Sample))),
            Shown("quest-panel-reward", () => ShowPanel(panel => panel.InitReward(Sample, 0))),
            Shown(
                "quest-gift",
                () =>
                    ShowPanel(panel =>
                    {
                        // Replaces the 2 of 5 that ShowPanel has just set, so the gift opens on a
                        // full bar.
                        panel.SetProgress(5, 5);
                        panel.OpenGift(null, showPopup: true, null);
                    }),
                "Later"
            ),
            Shown("quest-preview", () => Hub.questPanel_Map.questDescriptionPanel.Set(Sample), "Show me"),
            Shown("quest-start", () => Hub.startQuestLevelWindow.Open(Sample, null, null), "Start"),
            Entry.Window("quest-drag", session => SkipTo(session, "Drag the map")),
            Entry.Window("quest-tally", ShowTally),
        ];

    /// <summary>
    /// Without an answer the entry gets no closing step at all. With one, the label is clicked to
    /// leave.
    /// </summary>
    static Entry Shown(string name, Action show, string? answer = null) =>
        Entry.Window(
            name,
            session =>
            {
                MapEntries.Open(session, Wisconsin.Plan);
                session.Runtime.Invoke(show);
            },
            answer is null ? null : session => session.Hand.Click(answer)
        );

    /// <summary>
    /// Stops at the step that asks for 22 Balk with 14 added to the save, so the tally is partly
    /// filled: 8 more are needed if there were none before.
    /// </summary>
    static void ShowTally(Session session) =>
        SkipTo(
            session,
            "Stock 22 Balk",
            save =>
            {
                // Raises one stage of the building before the stock is added, both in the save and
                // so before the map loads.
                BuildingEntries.Raise(save, Wisconsin.Plan, Works.BarsCreator.Id, stages: 1);
                save.AddResource(new(ResourceID.Balk, 14));
            }
        );

    static void SkipTo(Session session, string step, Action<PlayerData>? prepare = null)
    {
        MapEntries.Open(session, Wisconsin.Plan, prepare);
        session.Runtime.Invoke(() =>
        {
            // Skips quests from the start of the line up to, but not including, the one with this
            // id. An id that matches nothing would skip the whole line, so the text must equal the
            // quest's id exactly.
            foreach (var quest in MapManager.Current.quests_line.TakeWhile(quest => quest.GetID() != step))
                quest.SkipQuest(0);
        });
    }

    static void ShowPanel(Action<UI_QuestPanel> fill)
    {
        // Hides the main quest panel if there is one. With none found, the assignment is simply
        // not made.
        Scene.Find<UI_MainQuestPanel>()?.Node.Active = false;
        Hub.questPanel_Map.Node.Active = true;
        // A default progress, set before fill runs so that fill can replace it.
        Hub.questPanel_Map.SetProgress(2, 5);
        fill(Hub.questPanel_Map);
    }

    static void OpenTasks(Session session)
    {
        MapEntries.Open(session, Wisconsin.Plan);
        session.Runtime.Invoke(() =>
        {
            // Edits the record of the running game and not the save before loading, which is why
            // UpdateData has to be called afterwards for the window to show it.
            var record = PlayerData.Current.Achievements();
            record.quest_completed_types_counters = [new(TypeScene.Cor, 4), new(TypeScene.BranchRemoving, 2)];
            (record.quest_completed_first_construct, record.ready_experience, record.gift_1_collected) = (3, 70, true);
            Hub.achievementsWindow.UpdateData();
        });
        // Waits twice the length of a task notification before clicking, so banners raised by the
        // update have time to pass. The wait follows the constant if that changes.
        session.Wait(2 * UI_TaskNotification.Seconds);
        session.Hand.Click("Tasks");
    }

    /// <summary>
    /// Claims two tasks, then the second gift. OpenTasks has marked the first gift as collected, so
    /// that one is not clicked.
    /// </summary>
    static void TakeRewards(Session session)
    {
        session.Hand.Click("Get");
        session.Hand.Click("Get");
        session.Hand.Click(Hub.achievementsWindow.gift_2_button);
        session.Hand.Click(Hub.achievementsWindow.close_button);
    }
}
