/*
 * Walks a map's quest line, twice a second bringing the quest helper into step with the first
 * quest that is still open. Steps is the coroutine: each pass asks FindCurrent for a quest and
 * hands it to Follow, which calls Present when the quest has to be put up and Refresh when its
 * button may have changed. The flags on the map are shared state, and clearing one from elsewhere
 * asks the next pass for a new look. The walk ends through Finish once no quest is open.
 */
namespace Heartwood.Game;

/// <summary>One walk along a map's quest line, which keeps the quest helper in step with the first open quest.</summary>
sealed class QuestLineRun(MapManager map, UI_Map_MainManager hub)
{
    const float PassSeconds = 0.5f;

    /// <summary>
    /// Read once, so the run keeps to one line to its end, and Finish can still tell which line it
    /// was after it sets tutorialIsDone.
    /// </summary>
    readonly bool isStartLine = !PlayerData.Current.tutorialIsDone;
    Quest_Base? current;
    int index;
    bool shownAsAvailable;

    /// <summary>The coins that the button's caption and price were worked out for.</summary>
    int shownForCoins;

    static PlayerData Data => PlayerData.Current;
    IReadOnlyList<Quest_Base> Line => isStartLine ? map.start_game_quests_line : map.quests_line;
    UI_LinearLogicHelper Helper => hub.linearLogicHelper;
    bool ShowsNewBuildings => hub.newBuildingsWindow is { Node.Active: true };

    public IEnumerator<Wait> Steps()
    {
        if (!isStartLine)
        {
            if (Data.StateIsCompleted())
                yield break;

            if (Data.shownUnlocks.Count == 0 || ShowsNewBuildings)
                LookAtFirstQuest();
            while (ShowsNewBuildings)
                yield return Wait.NextFrame;
            yield return Wait.NextFrame;
        }

        while (FindCurrent() is { } quest)
        {
            Follow(quest);
            yield return Wait.Seconds(PassSeconds);
        }

        Finish();
    }

    void LookAtFirstQuest()
    {
        if (Line is [var first, ..] && !first.IsCompleted() && first.TargetCell() is { } cell)
            map.mapCamera.GotoNewFocus_Fast(cell.Node.Position, changeZoom: false);
    }

    Quest_Base? FindCurrent()
    {
        // A quest is kept until it is completed, and only then is the line searched again from its
        // start.
        if (current is null || current.IsCompleted())
            current = ChooseNext();

        // Changes of stock clear this flag, so it cannot be set just once.
        map.current_quest_is_tutorial = current is Quest_Tutorial;
        // With index 3 in a line of 10 these become 0.3 and 0.4. When nothing is open, index keeps
        // its last value.
        ScenesLoader.CurrentQuestCompletion = Share(index);
        ScenesLoader.NextQuestCompletion = Share(index + 1);
        return current;
    }

    float Share(int quests) => Line.Count == 0 ? 0 : (float)quests / Line.Count;

    /// <summary>Quests that are satisfied already complete on the way.</summary>
    Quest_Base? ChooseNext()
    {
        foreach (var (place, quest) in Line.Index())
        {
            // The check may complete the quest, so IsCompleted is asked again right after it.
            if (!quest.IsCompleted())
                quest.CheckCompletedState(place);
            if (quest.IsCompleted())
                continue;

            index = place;
            map.current_quest_started = map.current_quest_start_execution = false;
            return quest;
        }

        return null;
    }

    void Follow(Quest_Base quest)
    {
        quest.CheckCompletedState(index);
        Helper.Tally.Show(quest);

        // Besides a new quest, this catches a helper that was closed while no message box is up,
        // and Present then reopens it without a new focus.
        if (!map.current_quest_started || !Helper.Node.Active && hub.AllMessageBoxesDisabled())
            Present(quest);

        bool available = quest.ExecutionIsAvailable();
        // A change of the stock asks for a new look itself, but coins come in by ways that do not.
        if (available != shownAsAvailable || !map.current_quest_actual_view || Data.coins != shownForCoins)
            Refresh(quest, available);
    }

    void Present(Quest_Base quest)
    {
        bool isNew = !map.current_quest_started;
        if (isNew)
            Helper.Close();

        quest.ActivateTarget(focus: isNew);
        Helper.SetMessage(quest.ui_helperMessage);
        // The check at the start of Follow may have just completed this quest; the next pass then
        // picks another.
        if (quest.IsCompleted())
            Helper.Close();
        else
            Helper.Open(Play);

        map.current_quest_started = true;
        // Makes Follow call Refresh in this same pass, which fills in the button and price.
        map.current_quest_actual_view = false;
    }

    void Refresh(Quest_Base quest, bool available)
    {
        (shownAsAvailable, shownForCoins) = (available, Data.coins);
        quest.ActivateTarget(focus: false);
        Helper.SetMessage(quest.ui_helperMessage);
        Helper.playButton.Node.Active = available;
        Helper.playButtonTMP.Text = quest.ActionLabel();
        Helper.ShowPrice(available ? quest.ActionPrice() : null);
        map.current_quest_actual_view = true;
    }

    void Play()
    {
        map.current_quest_start_execution = true;
        // Acts on the quest that is current at the click, not on the one the helper was opened
        // with.
        current?.InvokeTargetAction();
    }

    void Finish()
    {
        Helper.Close();
        if (!isStartLine)
            return;

        // Stored before the map is loaded again, so that the next run takes quests_line.
        Data.tutorialIsDone = true;
        Data.SaveData();
        ScenesLoader.Current.GotoStateMap();
    }
}
