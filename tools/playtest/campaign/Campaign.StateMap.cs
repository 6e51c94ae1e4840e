using System.Globalization;

namespace Heartwood.Playtest;

// One move on a state's map: answer the box that is open, or else take a reward, or else press the quest's button.
public sealed partial class Campaign
{
    const float IdleSeconds = 0.5f;
    const float RegrowthPatience = 10;

    static UI_Map_MainManager Hub => UI_Map_MainManager.Current;

    static Button? Answer =>
        new[]
        {
            Hub.messageBox.yesButton,
            Hub.messageBoxResources.yesButton,
            Hub.messageBoxBuilding.buildBtn,
            Hub.messageBox.helpButton,
            Hub.messageBoxResources.helpButton,
            Hub.messageBox_QuestHelper.helpButton,
            Hub.messageBox.noButton,
            Hub.messageBoxResources.noButton,
            Hub.messageBoxTimer.okButton,
            Hub.plotWindow.Node.GetInChildren<Button>(),
            Hub.stateCompleteWindow.Node.Find("To the map")?.Get<Button>(),
        }.FirstOrDefault(Hand.CanPress);

    void MoveOnStateMap()
    {
        if (Hub.achievementsWindow.Node.Active)
            TakeTaskReward();
        else if (Hub.messageBoxAdResources.Node.Active)
            MakeDoWithoutSource();
        else if (Answer is { } answer)
            ReadAndClick(answer);
        else if (
            Hub.achievementsSignal.Active
            && !Save.StateIsCompleted()
            && Hand.FindButton("Tasks") is { } tasks
            && Hub.linearLogicHelper.Node.Active
        )
            ReadAndClick(tasks);
        else if (
            TutorialManager.Instance?.currentState is TutorialState_Level6_Tournament
            && Hand.FindButton("Tournament") is { } cup
        )
            ReadAndClick(cup);
        else if (Hand.CanPress(Hub.linearLogicHelper.playButton))
            PressQuestButton();
        else if (MapManager.Current.current_quest_is_tutorial)
            session.Hand.Drag(Screen.Center + new Vector2(150, 0), Screen.Center - new Vector2(150, 0));
        else if (Save.StateIsCompleted() && Hand.CanPress(Hub.globalMapButton))
            ReadAndClick(Hub.globalMapButton);
        else
            Idle(IdleSeconds);
    }

    /// <summary>The screen may change while the player reads, and then the click is not made.</summary>
    void ReadAndClick(Button? button)
    {
        session.Wait(ReadingSeconds);
        if (button is null || !Hand.CanPress(button) || Ui.FindPressPoint(button) is not { } point)
            return;

        if (button == Hub.messageBox.helpButton && Hub.messageBox.message.Text == "Not enough money")
            Diary.TimesOutOfCoins++;
        session.Hand.Click(point);
        session.Step(2);
    }

    /// <summary>
    /// The quest's button says yes to what it leads to: coins that it spends at once must have stood under it. Only
    /// coins are weighed, since automatic production may take stock in the same frames.
    /// </summary>
    void PressQuestButton()
    {
        var helper = Hub.linearLogicHelper;
        session.Wait(ReadingSeconds);
        if (!Hand.CanPress(helper.playButton) || Ui.FindPressPoint(helper.playButton) is not { } point)
            return;

        var shown = helper
            .priceParent.GetAllInChildren<UI_InfoSlot>()
            .Where(slot => slot.Node.ActiveInScene && slot.ui_icon.Sprite == ResourceTable.Coin.icon)
            .Sum(slot => int.Parse(slot.ui_info.Text, CultureInfo.InvariantCulture));
        var (coins, quest) = (Save.coins, Save.OpenedQuests().LastOrDefault()?.id);
        session.Hand.Click(point);
        session.Step(2);

        var spent = coins - Save.coins;
        if (spent > shown)
            throw new PlaytestException(
                $"The quest's button took {spent} coins at quest '{quest}', and showed {shown} under it."
            );
    }

    void TakeTaskReward()
    {
        var window = Hub.achievementsWindow;
        var row = Scene.FindAll<UI_Achievement_Slot>().FirstOrDefault(row => Hand.CanPress(row.get_reward_button));
        if (row is not null && Hand.CanPress(row.x2_reward_button) && FeelsLikeAnAd())
            WatchAd(row.x2_reward_button);
        else
            ReadAndClick(
                row?.get_reward_button
                    ?? new[] { window.gift_1_button, window.gift_2_button, window.gift_3_button }.FirstOrDefault(
                        Hand.CanPress
                    )
                    ?? window.close_button
            );
    }

    /// <summary>The map has no source just now: the card offers an advertisement, and the plantations grow back.</summary>
    void MakeDoWithoutSource()
    {
        var card = Hub.messageBoxAdResources;
        session.Wait(ReadingSeconds);
        if (rules.WatchesAds && Hand.CanPress(card.adButton))
        {
            WatchAd(card.adButton);
            return;
        }

        ReadAndClick(card.Node.Find("Close")?.Get<Button>());
        Idle(RegrowthPatience);
    }

    void Idle(float seconds)
    {
        Diary.WaitingFrames += Session.FramesIn(seconds);
        session.Wait(seconds);
    }
}
