/*
 * Draws one achievement and pays out its reward. Init tests the quest, announces it if that test
 * has just completed it, and fills the row; UpdateData repeats this for the same quest. The two
 * buttons lead through Take or TakeDoubled to Pay, which adds the experience to the player's
 * record and has the quest apply its reward.
 */
namespace Heartwood.Game;

/// <summary>The row of one achievement: open, awaiting its reward, or done. Drawing it also tests the achievement.</summary>
public sealed class UI_Achievement_Slot : Component
{
    public required Label task_description { get; init; }
    public required Image quest_icon { get; init; }
    public required Slider progress_slider { get; init; }
    public required Label progress_text { get; init; }
    public required Node completed_mark { get; init; }
    public required RectNode reward_block_root { get; init; }
    public required Label coins_count_TMP { get; init; }
    public required Label exp_count_TMP { get; init; }
    public required Node completed_buttons_root { get; init; }
    public required Button get_reward_button { get; init; }
    public required Button x2_reward_button { get; init; }

    /// <summary>None for a stored achievement that the map no longer lists.</summary>
    public Quest_Base? QuestData { get; private set; }

    /// <summary>
    /// With no quest the null equals neither true nor false, so all three of these tests answer no.
    /// </summary>
    public bool Uncompleted() => QuestData?.IsCompleted_GlobalTask() == false;

    public bool WaitGettingReward() => QuestData?.IsCompleted_GlobalTask() == true && !FullCompleted();

    public bool FullCompleted() => QuestData?.IsCompletedReward_GlobalTask() == true;

    public bool CanGetReward() => WaitGettingReward();

    public void Init(Quest_Base? quest)
    {
        if (quest is null)
            return;

        QuestData = quest;
        // Read before the check below, so that the banner announces only the redraw in which the
        // quest turns from open to completed, not each later one.
        bool wasOpen = Uncompleted();
        quest.CheckCompletedState_GlobalTask();
        if (wasOpen && !Uncompleted() && PlayerData.Current.tutorialIsDone)
            UI_AchievementsWindow.tasksNotificationManager.Show(quest);

        task_description.Text = quest.ui_description;
        quest_icon.Sprite = quest.GetIcon();
        DrawReward(quest);
        DrawProgress(quest);
    }

    public void UpdateData() => Init(QuestData);

    /// <summary>
    /// Runs at each draw, and again from the window when the state of the advertisements changes.
    /// </summary>
    public void CheckAdsState() => x2_reward_button.Interactable = GameManager.IsLoadRewardAds();

    static void AdvanceTutorial()
    {
        // A press moves the tutorial on only from its tasks step; at any other step nothing
        // happens here.
        if (TutorialManager.Instance is { currentState: TutorialState_Tasks } tutorial)
            tutorial.NextState();
    }

    static void Report(string eventName, Quest_Base quest) =>
        AnaliticEvent.PostAnalyticsEvent(
            eventName,
            new() { ["quest"] = quest.ui_name, ["state"] = PlayerData.Current.current_state }
        );

    void DrawReward(Quest_Base quest)
    {
        completed_mark.Active = FullCompleted();
        reward_block_root.Active = !FullCompleted();
        completed_buttons_root.Active = WaitGettingReward();
        coins_count_TMP.Text = $"{quest.reward.GetCountData(ResourceID.Coin)}";
        exp_count_TMP.Text = $"{quest.reward_experience}";
        // Assigning replaces the handler of the previous draw, so that repeated redraws do not
        // make one press pay several times.
        get_reward_button.OnClick = () => Take(quest);
        x2_reward_button.OnClick = () => TakeDoubled(quest);
        CheckAdsState();
    }

    void DrawProgress(Quest_Base quest)
    {
        int maximum = quest.GetMaxCount();
        // An open quest that counts 7 of 5 shows 5/5, and one that is no longer open shows its
        // maximum whatever the live count says.
        int count = Uncompleted() ? Math.Clamp(quest.GetCompleteCount_GlobalTask(), 0, maximum) : maximum;
        // The lower bound of 1 guards the division: a maximum of 0 gives 0/1, an empty bar,
        // instead of 0/0.
        progress_slider.Value = (float)count / Math.Max(1, maximum);
        progress_text.Text = $"{count}/{maximum}";
    }

    void Take(Quest_Base quest)
    {
        Pay(quest, times: 1);
        AdvanceTutorial();
        Report("get_achievements_reward", quest);
        SoundsManager.ClickSound();
    }

    /// <summary>The tutorial moves on at the press, whether the advertisement then runs to its end or not.</summary>
    void TakeDoubled(Quest_Base quest)
    {
        if (GameManager.IsLoadRewardAds())
            GameManager.Current.ShowReward(AdsPlacements.achievements_reward_x2, Watched);
        AdvanceTutorial();
        SoundsManager.ClickSound();

        // Handed over as the callback of the advertisement, so the press itself pays and reports
        // nothing.
        void Watched()
        {
            Pay(quest, times: 2);
            Report("get_x2_achievements_reward", quest);
        }
    }

    /// <summary>The experience counts at once; the reward only while the achievement awaits it.</summary>
    void Pay(Quest_Base quest, int times)
    {
        PlayerData.Current.Achievements().ready_experience += times * quest.reward_experience;
        // The share added on top of the plain reward: times 1 passes 0, and times 2 passes 1.
        quest.ApplyReward_GlobalTask(reward_block_root.ScreenBounds.Center, add_percent: times - 1);
    }
}
