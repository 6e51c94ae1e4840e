namespace Heartwood.Game;

/// <summary>
/// Something for the player to achieve on a state's map. It serves either as a step of a quest line, or, through the
/// <c>_GlobalTask</c> operations, as an achievement. Its progress lives in the current state's record.
/// </summary>
/// <remarks>An <c>index</c> is the quest's place in its line, and matters only to analytics.</remarks>
public abstract partial class Quest_Base : Component
{
    protected const string PlayLabel = "PLAY";
    protected const string BuildLabel = "BUILD";
    protected const string BuyLicenseLabel = "BUY LICENSE";

    public string id { get; init; } = "";
    public bool useGONameForID { get; init; }

    /// <summary>What analytics call an achievement.</summary>
    public string ui_name { get; set; } = "Quest";

    /// <summary>The line in panels and notifications.</summary>
    public string ui_description { get; set; } = "Description...";

    /// <summary>What the quest helper says while this is the current quest.</summary>
    public string ui_helperMessage { get; set; } = "Message...";
    public Sprite? icon { get; init; }

    protected static PlayerData Data => PlayerData.Current;
    protected static Achievements_SaveData Achievements => Data.Achievements();
    static List<QuestSaveData> LineRecords => Data.OpenedQuests();
    static List<QuestSaveData> TaskRecords => Achievements.achievements_list;

    public string GetID() => useGONameForID || id.Length == 0 ? Node.Name : id;

    /// <summary>The first query opens the quest's record.</summary>
    public bool IsCompleted()
    {
        OpenRecord();
        return LineRecords.IsCompleted(GetID());
    }

    public bool IsCompleted_GlobalTask() => TaskRecords.IsCompleted(GetID());

    public virtual void CheckCompletedState(int index)
    {
        LineRecords.CheckAnalytics_Start(GetID(), index);
        if (IsCompleted())
            return;

        if (IsMet())
            ApplyCompletedState(index);
        else
            LightMarkers();
    }

    public virtual void CheckCompletedState_GlobalTask()
    {
        if (!IsCompleted_GlobalTask() && IsMet_GlobalTask())
            ApplyCompletedState_GlobalTask();
    }

    public void ApplyCompletedState(int index)
    {
        if (MarkCompleted(index))
            SaveAndAnnounce();
    }

    public void ApplyCompletedState_GlobalTask()
    {
        MapManager.Instance?.OffSignalMarkersAllCells();
        if (IsCompleted_GlobalTask())
            return;

        TaskRecords.ApplyCompletedState(GetID());
        SaveAndAnnounce();
    }

    /// <summary>Completes and closes the quest without paying.</summary>
    [Dormant(
        "Passes over a quest without doing it, which nothing in the game offers; the playtest skips to a later quest with it."
    )]
    public void SkipQuest(int index)
    {
        if (!MarkCompleted(index))
            return;

        MarkRewarded(index);
        SaveAndAnnounce();
    }

    public void Test_ResetQuest()
    {
        if (!LineRecords.ContainsQuest(GetID()))
            return;

        LineRecords.RemoveQuest(GetID());
        Data.SaveData();
    }

    public virtual Sprite? GetIcon() => icon;

    public virtual int GetCompleteCount() => 0;

    public virtual int GetCompleteCount_GlobalTask() => 0;

    /// <summary>0 for a quest without a counter.</summary>
    public virtual int GetMaxCount() => 0;

    /// <summary>Leads the player toward the target.</summary>
    public virtual void HelperAnalysis() { }

    /// <summary>Shows the target's widget, and with <paramref name="focus"/> moves the camera there.</summary>
    public void ActivateTarget(bool focus)
    {
        if (!IsCompleted())
            ShowTarget(focus);
    }

    public virtual MapCell? TargetCell() => null;

    /// <summary>Whether the play button is offered.</summary>
    public virtual bool ExecutionIsAvailable() => true;

    /// <summary>What the play button does.</summary>
    public void InvokeTargetAction()
    {
        if (!IsCompleted())
            Play();
    }

    /// <summary>The play button's caption.</summary>
    public virtual string ActionLabel() => PlayLabel;

    /// <summary>Whether some owned state still offers a way to make progress.</summary>
    public virtual bool DoableTask() => true;

    /// <summary>The condition as a step of a line. A kind without one never completes there.</summary>
    protected virtual bool IsMet() => false;

    /// <summary>The condition as an achievement. A kind without one never completes there.</summary>
    protected virtual bool IsMet_GlobalTask() => false;

    /// <summary>Draws attention to the target after a failed test in a line.</summary>
    protected virtual void LightMarkers() { }

    protected virtual void ShowTarget(bool focus) { }

    protected virtual void Play() { }

    protected static string BuildLabelIf(bool affordable) => affordable ? BuildLabel : PlayLabel;

    /// <summary>What the helper's button pays at once, without a box that would show it first; none for the rest.</summary>
    public virtual SO_ResourcesSet? ActionPrice() => null;

    /// <summary>On the global map, help only points at the state where the thing can be done.</summary>
    /// <returns>Whether the global map is open.</returns>
    protected static bool PointAtState(Func<GameManager, string?> find)
    {
        if (GlobalMapManager.Instance is not { } globalMap)
            return false;

        globalMap.ActivateHelperAnalysis(find(GameManager.Current));
        return true;
    }

    /// <summary>Clears a state map of its boxes and shows one of its pointing hands.</summary>
    protected static void PointAtButton(Func<UI_Map_MainManager, Node?> hand)
    {
        if (UI_Map_MainManager.Instance is not { } hub)
            return;

        hub.OffAllMessageBoxes();
        hand(hub)?.Active = true;
    }

    static void Send(EventSignal signal) => EventsManager.Instance?.Send_SIGNAL(signal);

    static void SaveAndAnnounce()
    {
        Data.SaveData();
        Send(EventSignal.ChangeQuestState);
    }

    void OpenRecord()
    {
        if (LineRecords.ContainsQuest(GetID()))
            return;

        LineRecords.Add(new(GetID()));
        Send(EventSignal.ChangeQuestState);
    }

    /// <returns>Whether the quest was still open.</returns>
    bool MarkCompleted(int index)
    {
        MapManager.Instance?.OffSignalMarkersAllCells();
        if (IsCompleted())
            return false;

        LineRecords.ApplyCompletedState(GetID());
        LineRecords.CheckAnalytics_Finish(GetID(), index);
        return true;
    }
}
