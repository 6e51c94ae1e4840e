/*
 * Moves a quest list through its displays: the active quest with its counter, that quest's reward,
 * and the gift at the end. InitActiveQuest and InitReward switch between two blocks through
 * ShowReward, while SetProgress and OpenGift control the main button and the bonus proposal.
 * Taking a reward goes through TakeReward, which either pays at once or hands over to the multiply
 * box. Previews are marked as open before they are visible, so callers should ask
 * PreviewWindowsOpens rather than look at the nodes.
 */
namespace Heartwood.Game;

/// <summary>Shows one quest of a list with its counter, and then its reward to take.</summary>
public sealed class UI_QuestPanel : Component
{
    const float PreviewDelay = 0.7f;

    /// <summary>Locked until the list is finished.</summary>
    [Dormant("Read only by the panel's dormant methods, which only the dormant tutorial calls.")]
    public required Button mainRewardButton { get; init; }

    /// <summary>Moves the main button for as long as it is enabled.</summary>
    [Dormant("Read only by the panel's dormant methods, which only the dormant tutorial calls.")]
    public Component? mainRewardButtonAnim { get; init; }

    [Dormant("Read only by the panel's dormant methods, which only the dormant tutorial calls.")]
    public required Node lockGO { get; init; }

    [Dormant("Read only by the panel's dormant methods, which only the dormant tutorial calls.")]
    public required Label questProgress { get; init; }
    public required Node BonusMissionProposeGo { get; init; }

    [Dormant("Read only by the panel's dormant methods, which only the dormant tutorial calls.")]
    public required Button proposeMissionYesBtn { get; init; }

    [Dormant("Read only by the panel's dormant methods, which only the dormant tutorial calls.")]
    public required Button proposeMissionNoBtn { get; init; }

    [Dormant("Read only by the panel's dormant methods, which only the dormant tutorial calls.")]
    public required Node activeBlockRoot { get; init; }
    public required Image iconQuest { get; init; }

    [Dormant("Read only by the panel's dormant methods, which only the dormant tutorial calls.")]
    public required Label descriptionQuest { get; init; }

    [Dormant("Read only by the panel's dormant methods, which only the dormant tutorial calls.")]
    public required Slider countSlider { get; init; }

    [Dormant("Read only by the panel's dormant methods, which only the dormant tutorial calls.")]
    public required Label countTMP { get; init; }

    [Dormant("Read only by the panel's dormant methods, which only the dormant tutorial calls.")]
    public required Node rewardBlockRoot { get; init; }

    [Dormant("Read only by the panel's dormant methods, which only the dormant tutorial calls.")]
    public required Node fingerOnCompleteQuest { get; init; }

    [Dormant("Read only by the panel's dormant methods, which only the dormant tutorial calls.")]
    public required Image iconReward { get; init; }

    [Dormant("Read only by the panel's dormant methods, which only the dormant tutorial calls.")]
    public required Label countReward { get; init; }

    [Dormant("Read only by the panel's dormant methods, which only the dormant tutorial calls.")]
    public required Button questRewardButton { get; init; }

    public required UI_uestDescriptionPanel questDescriptionPanel { get; init; }
    public required MessageBoxMultiplyReward messageBoxMultiplyReward { get; init; }

    /// <summary>
    /// At 3 of 5 the lock and the count show and the main button is disabled. At 5 of 5 the lock
    /// goes, the animation runs and the bonus proposal appears, but the button's Interactable is
    /// left as it was; OpenGift is what turns that on.
    /// </summary>
    [Dormant("Fills the quest panel's count, which only the dormant tutorial does; the playtest photographs it.")]
    public void SetProgress(int current, int maximum)
    {
        bool finished = current >= maximum;
        lockGO.Active = !finished;
        questProgress.Text = $"{current}/{maximum}";
        mainRewardButtonAnim?.Enabled = finished;
        if (finished)
        {
            BonusMissionProposeGo.Active = true;
            return;
        }

        // OpenGift hides this label, so an unfinished list has to bring it back.
        questProgress.Node.Active = true;
        mainRewardButton.Interactable = false;
    }

    [Dormant("Shows a quest on the panel, which only the dormant tutorial does; the playtest photographs it.")]
    public void InitActiveQuest(Quest_Base quest)
    {
        ShowReward(false);
        iconQuest.Sprite = quest.GetIcon();
        descriptionQuest.Text = quest.ui_description;

        var (count, maximum) = (quest.GetCompleteCount(), quest.GetMaxCount());
        // A count of 2 out of 8 gives 0.25. Without a maximum, a construction stage quest supplies
        // its own build percentage, and other quests give null, which hides the slider.
        float? share =
            maximum > 0 ? (float)count / maximum : (quest as Quest_CompleteConstructionStage)?.currentBuildPercent;
        countSlider.Node.Active = share is not null;
        countSlider.Value = share ?? 0;
        countTMP.Text = maximum > 0 ? $"{count}/{maximum}" : "";
    }

    [Dormant("Shows a quest's reward on the panel, which only the dormant tutorial does; the playtest photographs it.")]
    public void InitReward(Quest_Base quest, int index)
    {
        ShowReward(true);
        // Only the first entry of the reward is shown. With an empty list the icon and count keep
        // what they showed before.
        if (quest.reward.list is [var first, ..])
            (iconReward.Sprite, countReward.Text) = (first.resource.icon, $"{first.count}");
        // Replaces the handler of the previous quest, so one click cannot pay two quests.
        questRewardButton.OnClick = () => TakeReward(quest, index);
    }

    [Dormant("Whether the panel's preview is up, which only the dormant tutorial asks.")]
    public bool PreviewWindowsOpens() =>
        questDescriptionPanel.IsOpens || UI_Map_MainManager.Instance is { startQuestLevelWindow.IsOpens: true };

    /// <summary>
    /// A quest to complete a level only holds the start window as open, which it stays until that window has been shown
    /// and hidden, so no later preview shows meanwhile.
    /// </summary>
    [Dormant("Previews a quest on the panel, which only the dormant tutorial does.")]
    public void ShowPreviewQuest(Quest_Base quest)
    {
        // Without this, a hidden panel would be marked as previewing a quest.
        if (!Node.ActiveInScene)
            return;

        if (quest is Quest_CompleteLevel)
        {
            UI_Map_MainManager.Current.startQuestLevelWindow.IsOpens = true;
            return;
        }

        // Set ahead of the delay, so PreviewWindowsOpens already answers true during the 0.7
        // seconds before the window appears.
        questDescriptionPanel.IsOpens = true;
        After(Wait.Seconds(PreviewDelay), () => questDescriptionPanel.Set(quest));
    }

    public Vector2 GetPointForRewardEffect() => iconQuest.Rect.ScreenBounds.Center;

    /// <summary>
    /// Leaves the panel's own node on; MapManager.StopCheckingQuests switches that off after this
    /// call.
    /// </summary>
    public void OffAllQuestsWindows() =>
        questDescriptionPanel.Node.Active = messageBoxMultiplyReward.Node.Active = BonusMissionProposeGo.Active = false;

    /// <summary>Offers the gift at the end of a list.</summary>
    [Dormant(
        "Opens the gift at the end of a line of quests on the panel, which only the dormant tutorial fills; the playtest photographs it."
    )]
    public void OpenGift(Action? giftAction, bool showPopup, Action? popupNoAction)
    {
        // Clears away the quest and reward blocks, the lock and the count, so that the main button
        // is left to stand for the gift.
        rewardBlockRoot.Active = activeBlockRoot.Active = lockGO.Active = questProgress.Node.Active = false;
        mainRewardButtonAnim?.Enabled = true;
        mainRewardButton.Interactable = true;
        // A proposal that is already up, perhaps from SetProgress, is not announced again with a
        // sound.
        if (showPopup && !BonusMissionProposeGo.Active)
        {
            BonusMissionProposeGo.Active = true;
            SoundsManager.CreateSoundOnCamera("generic:popup");
        }

        // Without a gift action both proposal buttons keep the handlers they had.
        if (giftAction is null)
            return;

        Action hide = () => BonusMissionProposeGo.Active = false;
        // Delegates run in the order they are joined, so the proposal is hidden before the gift
        // action starts. Joining a null action adds nothing, which lets popupNoAction be null.
        proposeMissionYesBtn.OnClick = hide + giftAction;
        proposeMissionNoBtn.OnClick = SoundsManager.ClickSound + hide + popupNoAction;
    }

    /// <summary>
    /// Exactly one of the two blocks shows at a time, and the finger goes with the reward block.
    /// </summary>
    void ShowReward(bool shown) =>
        (rewardBlockRoot.Active, fingerOnCompleteQuest.Active, activeBlockRoot.Active) = (shown, shown, !shown);

    void TakeReward(Quest_Base quest, int index)
    {
        SoundsManager.ClickSound();
        // With an ad loaded nothing is paid here: the box gets both local functions as callbacks,
        // and the reward block stays up until one of them runs.
        if (GameManager.IsLoadRewardAds())
        {
            messageBoxMultiplyReward.Open(quest, index, HideReward, PayPlainly);
            return;
        }

        // Moves the tutorial on only if it is waiting for a reward to be taken; in other states
        // the click just pays.
        if (TutorialManager.Instance is { currentState: TutorialState_TakeReward } tutorial)
            tutorial.NextState();
        PayPlainly();

        void HideReward() => rewardBlockRoot.Active = false;

        void PayPlainly()
        {
            quest.ApplyReward(index, 0);
            HideReward();
        }
    }
}
