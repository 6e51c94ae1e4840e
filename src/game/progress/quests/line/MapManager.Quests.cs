namespace Heartwood.Game;

public sealed partial class MapManager
{
    Routine? mapQuestsCoroutine;

    /// <summary>The line that runs, unseen, until the tutorial is done.</summary>
    public IReadOnlyList<Quest_Base> start_game_quests_line { get; set; } = [];
    public IReadOnlyList<Quest_Base> quests_line { get; set; } = [];

    /// <summary>What the developer's previous and next buttons step through.</summary>
    public IReadOnlyList<QuestPackage> questPackages { get; set; } = [];

    /// <summary>The helper already shows this quest, so the camera need not go there again.</summary>
    public bool current_quest_started { get; set; }

    /// <summary>The current quest waits for the map to be moved.</summary>
    public bool current_quest_is_tutorial { get; set; }

    /// <summary>The helper's message and button are up to date.</summary>
    public bool current_quest_actual_view { get; set; }

    /// <summary>The play button is driving an action, whose questions answer themselves.</summary>
    public bool current_quest_start_execution { get; set; }

    [Dormant("The stored mark that a quest has begun, for a message box that would read and clear it.")]
    public bool QuestStartExecution
    {
        get => current_quest_start_execution;
        set => current_quest_start_execution = value;
    }

    public void StartChecking_QuestsLine()
    {
        mapQuestsCoroutine?.Stop();
        mapQuestsCoroutine = Run(QuestsLineControl_Coroutine());
    }

    public void StopChecking_QuestsLine()
    {
        mapQuestsCoroutine?.Stop();
        UI_Map_MainManager.Instance?.linearLogicHelper.Close();
    }

    /// <summary>Ends all questing, for a state that has been completed.</summary>
    public void StopCheckingQuests()
    {
        mapQuestsCoroutine?.Stop();
        if (UI_Map_MainManager.Instance?.questPanel_Map is not { } panel)
            return;

        panel.OffAllQuestsWindows();
        panel.Node.Active = false;
    }

    /// <summary>Has the helper refreshed on the next pass, without moving the camera.</summary>
    public void RestartCurrentQuest() =>
        current_quest_is_tutorial = current_quest_actual_view = current_quest_start_execution = false;

    public void Test_GoToNextQuest()
    {
        if (questPackages.FirstOrDefault(package => !package.IsDone) is not { } current)
            return;

        if (current.quests.FirstOrDefault(quest => !quest.IsCompleted()) is { } next)
            next.Test_ForceApplyQuest(applyReward: true);
        else
            current.Test_ForceApplyGift();
    }

    public void Test_GoToPreviousQuest()
    {
        if (questPackages is not [.., var last])
            return;

        var quests = (questPackages.FirstOrDefault(package => !package.IsDone) ?? last).quests;
        if (quests.TakeWhile(quest => quest.IsCompleted()).LastOrDefault() is { } previous)
        {
            previous.Test_ResetQuest();
            return;
        }

        if (quests is [var first, ..])
            first.Test_ResetQuest();
        last.Test_ResetGift();
    }

    IEnumerator<Wait> QuestsLineControl_Coroutine()
    {
        current_quest_started = false;
        RestartCurrentQuest();
        if (UI_Map_MainManager.Instance is { } hub)
            yield return Wait.For(new QuestLineRun(this, hub).Steps());
    }
}
