/*
 * Keeps the map's quest lists and flags, and ends the tutorial when checking of the quest line is
 * started.
 */
namespace Heartwood.Game;

// TODO
public sealed partial class MapManager
{
    public List<Quest_Base> achievements_quests { get; } = [];
    public List<Quest_Base> quests_line { get; } = [];
    public bool current_quest_is_tutorial { get; set; }
    public bool current_quest_start_execution { get; set; }

    public void StopCheckingQuests() { }

    public void RestartCurrentQuest() { }

    public void StopChecking_QuestsLine() { }

    public void StartChecking_QuestsLine()
    {
        // A finished tutorial stops here, so repeated calls neither save nor change the scene
        // again.
        if (Data.tutorialIsDone)
            return;
        Data.tutorialIsDone = true;
        Data.SaveData();
        ScenesLoader.Current.GotoStateMap();
    }
}
