/*
 * Opens the map's message boxes through Hub and checks what closes them, what answers them and
 * what they leave behind. Boxes are opened inside Runtime.Invoke, while clicks go through the
 * player's hand, with steps or waits where a box needs frames to react. The tests also cover how
 * boxes bear on each other: a question closes the countdown, a shown box hides the quest helper,
 * and the countdown leaves the helper open beneath it.
 */
namespace Heartwood.Game.Tests;

public sealed class MessageBoxTests : MapTest
{
    /// <summary>
    /// The rows amount to one rule: a question with a yes action answers itself while the tutorial
    /// is not done, whatever showHelp says, and afterwards only if the drive is on and showHelp is
    /// false.
    /// </summary>
    [Theory]
    [InlineData(false, false, true, true, true)]
    [InlineData(true, true, true, false, true)]
    [InlineData(true, true, true, true, false)]
    [InlineData(true, true, false, false, false)]
    [InlineData(true, false, true, false, false)]
    public void AQuestionAnswersItselfInTheTutorialAndUnderTheQuestDrive(
        bool tutorialDone,
        bool drive,
        bool hasYes,
        bool showHelp,
        bool answers
    )
    {
        Open(Wisconsin.Plan);
        // All is checked within the call that opens the box, so the answer has to come from Open
        // itself and not from a later frame.
        Player.Runtime.Invoke(() =>
        {
            var answered = false;
            Hub.messageBoxTimer.Open("", 10);
            (Data.tutorialIsDone, Map.current_quest_start_execution) = (tutorialDone, drive);
            Hub.messageBoxResources.Open(hasYes ? () => answered = true : null, null, null, showHelp);

            Assert.Equal((answers, !answers), (answered, Hub.messageBoxResources.Node.Active));
            // The drive lasts only through questions that answer themselves; one that stays open
            // for the player switches it off.
            Assert.Equal(drive && answers, Map.current_quest_start_execution);
            Assert.False(Hub.messageBoxTimer.Node.Active);
        });
    }

    /// <summary>The countdown writes its text afresh at every step, and not only as its second turns.</summary>
    [Fact]
    public void TheCountdownWritesItsTextAtEveryStep()
    {
        Open(Wisconsin.Plan);
        var timer = Hub.messageBoxTimer;
        // 3725.4 seconds are 1 hour, 2 minutes and 5.4 seconds, and the last part is rounded up to
        // 06.
        Player.Runtime.Invoke(() => timer.Open("Time to reforestation: ", 3725.4f, true));
        Assert.Equal("01h 02m 06s", timer.timerText.Text);

        // Blanking the text shows whether it is written again. The four steps must take less than
        // 0.4 s, after which the seconds would turn to 05.
        timer.timerText.Text = "";
        Player.Step(4);
        Assert.Equal("01h 02m 06s", timer.timerText.Text);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void ANoticeOnlyClosesWhereAQuestionClicks(bool asks, int clicks)
    {
        Open(Wisconsin.Plan);
        Player.Runtime.Invoke(() => Hub.messageBox.Open(asks ? () => { } : null));
        Player.Step(2);
        // Listening starts before the click; heard() is called only after it, to read the count.
        var heard = ClickSounds.Heard(Player);

        Player.Hand.Click(Hub.messageBox.noButton);
        Player.Step(2);
        Assert.Equal((clicks, false), (heard(), Hub.messageBox.Node.Active));
    }

    [Fact]
    public void ClosingTheHelpersForgetsTheirButtonsAndTheHelpBoxClearsOnlyItsSlots()
    {
        Open(Wisconsin.Plan);
        Player.Runtime.Invoke(Map.StopCheckingQuests);
        Player.Runtime.Invoke(() =>
        {
            var (help, helper) = (Hub.messageBox_QuestHelper, Hub.linearLogicHelper);
            var label = help.resourcesParent.AddChild("Label");
            helper.Open(() => { });
            help.Open(() => { }, [ResourceTable.Coin.Amount(10)]);
            // The second opening has to replace the slot of the first: three slots would mean that
            // the old one stayed. The label is no slot and must outlive both.
            help.Open(() => { }, [ResourceTable.Coin.Amount(10), ResourceTable.Log.Amount(2)]);
            Assert.Equal(2, help.resourcesParent.GetAllInChildren<UI_InfoSlot>().Count);
            Assert.True(label.IsAlive());

            help.Close();
            helper.Close();
            Assert.Equal((null, null), (help.helpButton.OnClick, helper.playButton.OnClick));
        });
    }

    [Fact]
    public void TheHubHidesTheFullWarehouseNoticeWithItsButtons()
    {
        Open(Wisconsin.Plan);
        var notice = Hub.messageBox_warehouseFull;
        Player.Runtime.Invoke(() =>
        {
            notice.Open_Default();
            // Kept for comparison: hiding the notice through the hub must leave this handler
            // bound, whereas closing the helpers sets theirs to null.
            var close = notice.noButton.OnClick;
            Hub.OffAllMessageBoxes();
            Assert.Equal((false, close), (notice.Node.Active, notice.noButton.OnClick));
        });

        // Nothing else binds its button, which would otherwise close it no second time.
        for (var time = 0; time < 2; time++)
        {
            Player.Runtime.Invoke(notice.Open_Default);
            Player.Hand.Click(notice.noButton);
            Assert.False(notice.Node.Active);
        }
    }

    [Fact]
    public void TheQuestHelperGivesWayOnlyToABoxThatShows()
    {
        Open(Wisconsin.Plan);
        Player.Runtime.Invoke(Map.StopCheckingQuests);
        Player.Wait(1);
        Player.Runtime.Invoke(() =>
        {
            Hub.linearLogicHelper.Open(() => { });
            Hub.OffAllMessageBoxes();
        });
        // The helper gives way during a frame and not at the call, so frames must pass before
        // either check.
        Player.Step(2);
        Assert.True(Hub.linearLogicHelper.Node.Active);

        var answers = 0;
        Player.Runtime.Invoke(() => Hub.messageBox.Open(() => answers++));
        Player.Step(2);
        Assert.False(Hub.linearLogicHelper.Node.Active);

        Player.Hand.Click("Yes");
        Assert.Equal((1, true), (answers, Hub.AllMessageBoxesDisabled()));
    }

    /// <summary>The countdown leaves the quest helper open under it, so nothing of the helper may peep out below.</summary>
    [Fact]
    public void NothingOfTheQuestHelperShowsAroundTheCountdown()
    {
        Open(Wisconsin.Plan);
        Player.Runtime.Invoke(Map.StopCheckingQuests);
        Player.Runtime.Invoke(() =>
        {
            Hub.linearLogicHelper.Open(() => { });
            Hub.linearLogicHelper.ShowPrice([ResourceTable.Coin.Amount(10)]);
        });
        Player.Wait(1);
        var price = (RectNode)Hub.linearLogicHelper.priceParent;
        Assert.True(IsSeen(price));

        Player.Runtime.Invoke(() => Hub.messageBoxTimer.Open("Time to reforestation: ", 95));
        Player.Wait(1);
        var box = ((RectNode)Hub.messageBoxTimer.Node).ScreenBounds;
        Assert.True(Hub.linearLogicHelper.Node.ActiveInScene);
        // The price may still be drawn if the box covers it whole: the intersection equals the
        // price's own bounds only when they lie entirely inside the box.
        Assert.False(IsSeen(price) && box.Intersection(price.ScreenBounds) != price.ScreenBounds);

        Player.Hand.Click("OK");
        Player.Wait(1);
        Assert.True(IsSeen(price));

        // A node counts as seen unless it is inactive or an enabled opacity group, on it or on any
        // ancestor, has an alpha of zero or less.
        static bool IsSeen(Node node)
        {
            if (!node.ActiveInScene)
                return false;
            for (Node? up = node; up is not null; up = up.Parent)
                if (up.Get<OpacityGroup>() is { Enabled: true, Alpha: <= 0 })
                    return false;
            return true;
        }
    }

    [Fact]
    public void ASecondCountdownReplacesTheFirstAndClosesTheBoxAtItsOwnEnd()
    {
        Open(Wisconsin.Plan);
        Player.Runtime.Invoke(() =>
        {
            Hub.messageBoxTimer.Open("", 1);
            Hub.messageBoxTimer.Open("", 3);
        });
        // The first countdown would have closed the box after 1 second. At 2.5 the second has 0.5
        // left, shown rounded up as 01s, and at 3.1 it has run out.
        Player.Wait(2.5f);
        Assert.Equal((true, "01s"), (Hub.messageBoxTimer.Node.Active, Hub.messageBoxTimer.timerText.Text));
        Player.Wait(0.6f);
        Assert.False(Hub.messageBoxTimer.Node.Active);
    }

    [Fact]
    public void TheBusinessWindowSwitchesPagesAndFreesTheCameraWhenClosed()
    {
        Open(Wisconsin.Plan);
        var (window, camera) = (Hub.tabsManager, Map.mapCamera);
        Player.Hand.Click("Business");
        Player.Hand.Click("Market");
        Assert.Equal([false, true], window.tabs.Select(tab => tab.page.Node.ActiveInScene));
        Assert.True(camera.LockCamera);

        Player.Hand.Click(window.closeButton);
        Assert.Equal((false, false), (window.Node.Active, camera.LockCamera));
    }
}
