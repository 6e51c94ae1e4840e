/*
 * Lets the player take a quest's reward plainly or watch an advertisement for a share on top. Open
 * stores the quest and both callbacks, and activating the node starts two routines: one holds back
 * the plain button for a moment, the other lowers currentBonusValue until the offer lapses.
 * ClickBonus applies the share itself once it is granted, while ClickNext applies nothing and
 * leaves the rest to noAdsAction.
 */
namespace Heartwood.Game;

/// <summary>A quest's reward. Watching an advertisement adds a share, which shrinks while the player hesitates.</summary>
public sealed class MessageBoxMultiplyReward : MapBox
{
    /// <summary>
    /// With 10 lost each second the label runs from +200% to +10% in 20 steps, so the offer lasts
    /// about 20 seconds.
    /// </summary>
    const int FirstPercent = 200;
    const int PercentLostEachSecond = 10;
    const float NextDelaySeconds = 1.5f;

    Quest_Base? questData;
    int questIndex;
    Action? yesAdsAction;
    Action? noAdsAction;

    public required Label bonusValueText { get; init; }
    public required Button GetBonusAD { get; init; }
    public required Button NextButton { get; init; }

    /// <summary>Shown while the plain reward cannot be taken yet.</summary>
    public required Node loadingIconGO { get; init; }

    [Dormant("Filled only by the box's dormant Open.")]
    public required Node resourcesParent { get; init; }

    [Dormant("Filled only by the box's dormant Open.")]
    public required Func<UI_InfoSlot> slotTemplate { get; init; }

    /// <summary>Moves the percentage at each change.</summary>
    public required Animator anim { get; init; }

    public int currentBonusValue { get; private set; }

    [Dormant(
        "Offers a quest's reward multiplied, from the quest panel, which only the dormant tutorial fills; the playtest photographs it."
    )]
    public void Open(Quest_Base questData, int index, Action? yesAction, Action? noAction)
    {
        CloseOthers();
        (this.questData, questIndex, yesAdsAction, noAdsAction) = (questData, index, yesAction, noAction);
        // The fields are filled before this, as activation sets off OnEnable and its routines.
        Node.Active = true;
        GetBonusAD.Node.Active = GameManager.IsLoadRewardAds();
        resourcesParent.ClearChildren();
        AddSlots(slotTemplate, resourcesParent, questData.reward);
    }

    public void ClickBonus()
    {
        SoundsManager.ClickSound();
        // Asks again for an advertisement, since the one found at opening may no longer be
        // available.
        if (!GameManager.IsLoadRewardAds() || questData is not { } quest)
            return;

        // Shared by both callbacks: the second brings the button back only if Grant has not run.
        // Until then the button is hidden, so one offer cannot be pressed twice.
        var isGranted = false;
        GetBonusAD.Node.Active = false;
        GameManager.Current.ShowReward(
            AdsPlacements.multiplier_quest_reward,
            Grant,
            () => GetBonusAD.Node.Active = !isGranted
        );

        void Grant()
        {
            PassTutorialStep<TutorialState_TakeReward>();
            Close();
            // The percentage becomes a factor: 150 is passed as 1.5.
            quest.ApplyReward(questIndex, currentBonusValue * 0.01f);
            yesAdsAction?.Invoke();
            isGranted = true;
        }
    }

    public void ClickNext()
    {
        SoundsManager.ClickSound();
        noAdsAction?.Invoke();
        PassTutorialStep<TutorialState_TakeReward>();
        Close();
    }

    protected override void OnWake() => (GetBonusAD.OnClick, NextButton.OnClick) = (ClickBonus, ClickNext);

    /// <summary>
    /// Runs at each activation, so a reopened box waits and counts down from the start again.
    /// </summary>
    protected override void OnEnable()
    {
        SoundsManager.CreateSoundOnCamera("generic:popup", KillOnEnd: false);
        Run(DelayNext());
        Run(ShrinkBonus());
    }

    IEnumerator<Wait> DelayNext()
    {
        (loadingIconGO.Active, NextButton.Interactable) = (true, false);
        yield return Wait.Seconds(NextDelaySeconds);
        (loadingIconGO.Active, NextButton.Interactable) = (false, true);
    }

    IEnumerator<Wait> ShrinkBonus()
    {
        // The field itself is the loop's counter, so Grant reads the share as it stands at that
        // moment.
        for (currentBonusValue = FirstPercent; currentBonusValue > 0; currentBonusValue -= PercentLostEachSecond)
        {
            bonusValueText.Text = $"+{currentBonusValue}%";
            anim.SetTrigger("animate");
            yield return Wait.Seconds(1);
        }

        GetBonusAD.Node.Active = false;
    }
}
