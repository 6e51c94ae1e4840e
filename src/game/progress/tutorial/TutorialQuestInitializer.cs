/*
 * Drives the quest panel by polling. Once the rating window is closed, a routine looks through the
 * list every half second and shows the first quest that is unfinished or whose reward is still
 * open, or hides the panel when there is none. List order therefore sets the order of play.
 */
namespace Heartwood.Game;

/// <summary>Runs a quest panel of the tutorial's own, from a list apart from the state's quest line.</summary>
[Dormant("The tutorial leads through the state's own quest line.")]
public sealed class TutorialQuestInitializer : Component
{
    const float PassSeconds = 0.5f;

    public required UI_QuestPanel questPanel { get; init; }
    public IReadOnlyList<Quest_Base> tutorial_quests { get; init; } = [];

    protected override void OnStart() => Run(Watch());

    IEnumerator<Wait> Watch()
    {
        questPanel.Node.Active = false;
        while (UI_Map_MainManager.Current.RateUsWindow.Active)
            yield return Wait.NextFrame;

        while (true)
        {
            ShowFirstOpenQuest();
            yield return Wait.Seconds(PassSeconds);
        }
    }

    void ShowFirstOpenQuest()
    {
        // If quest 0 is done and rewarded and quest 1 is done but unrewarded, the panel stays on
        // quest 1's reward, even with quest 2 unfinished.
        for (var index = 0; index < tutorial_quests.Count; index++)
        {
            var quest = tutorial_quests[index];
            if (!quest.IsCompleted())
            {
                ShowActive(quest, index);
                return;
            }
            if (!quest.IsCompletedReward())
            {
                ShowPanel(index);
                questPanel.InitReward(quest, index);
                return;
            }
        }

        questPanel.Node.Active = false;
    }

    void ShowPanel(int index)
    {
        questPanel.Node.Active = true;
        questPanel.SetProgress(index, tutorial_quests.Count);
    }

    void ShowActive(Quest_Base quest, int index)
    {
        quest.CheckCompletedState(index);
        ShowPanel(index);
        questPanel.InitActiveQuest(quest);

        var records = PlayerData.Current.OpenedQuests();
        var id = quest.GetID();
        // An open preview window only postpones this one: nothing is recorded, so a later pass
        // tries again.
        if (records.IsCompleted(id) || records.IsPreview(id) || questPanel.PreviewWindowsOpens())
            return;

        // Recorded before showing, so that the next pass returns early instead of opening the
        // preview again.
        records.ApplyPreviewDone(id);
        PlayerData.Current.SaveData();
        questPanel.ShowPreviewQuest(quest);
    }
}
