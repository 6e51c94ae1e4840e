/*
 * Exercises the interface that stays up across scenes: the currency counters, the level badge, the
 * daily bonus, the popup queue and the loading bar. The constructor starts the game before each
 * case, and the cases then change Data or call the interface root and step time to let counts,
 * pulses and waits play out. Timing is part of what is checked, so the number of steps between two
 * assertions matters.
 */
namespace Heartwood.Game.Tests;

public class InterfaceRootTests : GameTest
{
    const double Hour = 3600;
    const float PulsePeak = 1.5f;

    public InterfaceRootTests()
    {
        Start();
        Step();
    }

    static UI_GlobalManager Root => UI_GlobalManager.Instance!;
    static Label CoinText => Root.moneyCounter.MoneyText;

    [Fact]
    public void CoinsCountUpInStepsEvenWhileHiddenAndADebtIsRed()
    {
        // Writing the field sets the starting point without a count; AddCoins then begins one, and
        // its first step of 2 shows at once. The counter stays hidden from here on, and 1120 -
        // 1150 ends at -30.
        Data.coins = 1000;
        Data.AddCoins(120);
        Assert.Equal("1002", CoinText.Text);

        Root.HideMoneyInfo();
        StepSeconds(2);
        Assert.Equal("1120", CoinText.Text);

        Data.AddCoins(-1150);
        StepSeconds(2);
        Assert.Equal(("-30", new Color(1, 0, 0)), (CoinText.Text, CoinText.Color));
    }

    [Fact]
    public void CostsInQuickSuccessionShowTheirSumBesideTheCoinsUntilTheyStop()
    {
        var spent = Root.moneyCounter.spentText!;
        Data.AddCoins(-1);
        StepSeconds(1);
        Data.AddCoins(-1);
        // A gain between two costs does not enter their sum. The second cost also renews the time
        // on show: the text is still up two seconds after the first cost and gone two seconds
        // after the second.
        Data.AddCoins(5);
        StepSeconds(1);
        Assert.Equal((true, "-2"), (spent.Node.ActiveInScene, spent.Text));

        StepSeconds(1);
        Assert.False(spent.Node.ActiveInScene);
        Data.AddCoins(-3);
        Assert.Equal("-3", spent.Text);
    }

    [Fact]
    public void APulseBegunDuringAnotherKeepsTheSizeItFoundExceptForTheCoins()
    {
        // Each gain pulses once its one-step count ends; the second finds the number grown by the first, and keeps it.
        var gems = Root.gemCounter.text;
        Data.AddGems(1);
        Step(6);
        Data.AddGems(1);
        StepSeconds(2);
        var kept = gems.Node.LocalScale;
        // A further second passes to prove that the enlarged size has settled and is not just a
        // frame of a pulse still running.
        StepSeconds(1);
        Assert.InRange(kept.X, 1.1f, PulsePeak);
        Assert.Equal(($"{Data.gems}", kept), (gems.Text, gems.Node.LocalScale));

        Data.AddCoins(1);
        Step(6);
        Data.AddCoins(1);
        StepSeconds(2);
        Assert.Equal(Vector3.One, Root.moneyCounter.MoneyText.Node.LocalScale);
    }

    [Fact]
    public void ACounterLeavesItsNumberToAFlightOfItsCurrency()
    {
        // Lets any count still running finish, so that the coin text read next is at rest.
        StepSeconds(2);
        var before = CoinText.Text;
        (UI_RewardEffect.reward, UI_RewardEffect.old_data) = (
            [ResourceTable.Coin.Amount(50)],
            Data.GetFullCollectedResources()
        );
        // Both currencies change, but the flight under way carries only coins. The coin text must
        // therefore wait for it while the gem text follows at once.
        Data.AddCoins(50);
        Data.AddGems(3);
        Root.UpdataUI();
        StepSeconds(1);

        Assert.Equal((before, $"{Data.gems}"), (CoinText.Text, Root.gemCounter.text.Text));
    }

    [Fact]
    public void ExperienceAboveTheThresholdClimbsOneLevelAFrameToTheEndOfTheTable()
    {
        var table = Manager.expForLevels;
        // The badge shows the level plus one, so "2" after one frame means level 1. Two levels use
        // up the first two entries, and what remains equals the third threshold exactly, which is
        // not enough to climb: experience must exceed it.
        Data.expForNextLevel = table[0] + table[1] + table[2];
        Step();
        Assert.Equal("2", Root.levelInfo.levelText.Text);

        Step(5);
        Assert.Equal((2, $"{table[2]}"), (Data.currentLevel, Root.levelInfo.expText.Text));
        Assert.Contains("\"currentLevel\":2", StoredSave);

        // Enough for the whole table, which takes a frame a level. Past its end there is no next
        // threshold, so the text is empty and the bar full.
        Data.expForNextLevel = 2 * table.Sum();
        Step(table.Count + 5);
        Assert.Equal(
            (table.Count, "", 1f),
            (Data.currentLevel, Root.levelInfo.expText.Text, Root.levelInfo.levelSlider.FillAmount)
        );

        // Only a save edited by hand goes this far, and the badge stops at the top of the range.
        Data.currentLevel = int.MaxValue;
        Step();
        Assert.Equal((int.MaxValue, "2147483647"), (Data.currentLevel, Root.levelInfo.levelText.Text));
    }

    /// <summary>
    /// Within the same day nothing moves. The next day advances by one, and day 7 leads to day 1 of
    /// the next package, except in package 3, where the streak stays at its end. After 50 hours a
    /// day was missed, and the streak falls back to package 0, day 1.
    /// </summary>
    [Theory]
    [InlineData(3, 0, 1, 0, 1)]
    [InlineData(30, 0, 1, 0, 2)]
    [InlineData(30, 0, 7, 1, 1)]
    [InlineData(50, 2, 4, 0, 1)]
    [InlineData(30, 3, 7, 3, 7)]
    public void TheDailyBonusFollowsTheStreak(int hoursAway, int package, int day, int newPackage, int newDay)
    {
        Data.ForceCompleteTutorial();
        var streak = Data.dailyBonuses;
        (streak.last_package_index, streak.last_day_index, streak.last_getting_bonus_date) = (
            package,
            day,
            SaveDate.Now
        );
        MoveClock(hoursAway * Hour);

        Root.CheckDailyBonus();
        // The second check on the same day must not advance the streak again.
        Root.CheckDailyBonus();

        Assert.Equal((newPackage, newDay), (streak.last_package_index, streak.last_day_index));
    }

    [Fact]
    public void TheDailyBonusWaitsForTheTutorialAndSurvivesQuittingBeforeItIsPaid()
    {
        var coins = Data.coins;
        // During the tutorial the check takes nothing, so the bonus is still available afterwards.
        Root.CheckDailyBonus();
        Assert.True(UI_GlobalManager.CheckIsDailyBonusAvailable());

        Data.ForceCompleteTutorial();
        Root.CheckDailyBonus();
        StepSeconds(1);
        // The coins in memory have not changed yet, but the save already holds them, which is why
        // the restart below finds them paid.
        Assert.Equal(coins, Data.coins);

        Start();
        Assert.Equal(coins + Manager.dailyBonuses[0].dailyBonuses[0].GetCountData(ResourceID.Coin), Data.coins);
        Assert.False(UI_GlobalManager.CheckIsDailyBonusAvailable());
    }

    [Fact]
    public void TheDailyBonusIsTakenAndPaidInOneSaveAndShownArrivingLater()
    {
        Data.ForceCompleteTutorial();
        var (coins, reward) = (Data.coins, Manager.dailyBonuses[0].dailyBonuses[0].GetCountData(ResourceID.Coin));
        Root.CheckDailyBonus();
        StepSeconds(1);

        var stored = SaveDocument.Read(StoredSave)!;
        Assert.Equal((1, coins + reward), (stored.dailyBonuses.last_day_index, stored.coins));
        Assert.Equal(coins, Data.coins);

        // By now the coins have arrived in memory too, and the save must hold the reward once, not
        // twice.
        StepSeconds(1.5f);
        Assert.Equal((coins + reward, coins + reward), (Data.coins, SaveDocument.Read(StoredSave)!.coins));
    }

    [Theory]
    [InlineData("Level", true)]
    [InlineData(PlayerData.FirstState, false)]
    public void ADayThatTurnsDuringALevelIsNoted(string scene, bool noted)
    {
        AddBlankScenes("Level");
        Start();
        // Going two seconds back puts the turn of the day between the two assertions, one and
        // three seconds on. In the home state the turn is not noted.
        MoveClock(-2);
        Root.CheckDailyBonus();
        Director.LoadScene(scene, TypeScene.None);
        StepSeconds(1);
        Assert.False(Director.needUpdateDaily);

        StepSeconds(2);
        Assert.Equal(noted, Director.needUpdateDaily);
    }

    [Fact]
    public void PopupsTakeTurnsAndThoseOfAnUnloadedSceneGiveWayAtOnce()
    {
        var (first, second, last) = (NewPopup(Scene.Root), NewPopup(Scene.Root), NewPopup(Scene.PersistentRoot));
        foreach (var popup in (Popup[])[first, second, last, last])
            WindowsQueueController.Instance!.AddToQueue(popup);
        Step(3);
        Assert.Equal((1, 0, 0), (first.Showings, second.Showings, last.Showings));

        Director.RestartScene();
        StepUntil(() => second.Showings == 1, withinSeconds: 0.5f);
        // The second popup went with its scene before its turn came. It is still shown once, but
        // reports itself inactive, so the queue reaches the persistent one a step later.
        Assert.Equal((false, 0), (second.IsAlive(), last.Showings));
        Step();
        Assert.Equal(1, last.Showings);
    }

    [Fact]
    public void TheNextQueuedPopupShowsWheneverNoneOfItsOwnIsCurrentWhateverElseIsOpen()
    {
        var queue = WindowsQueueController.Instance!;
        var outside = Scene.Root.AddChild(new Node { Active = true }).Add(new PopupWindow());
        var (first, second, third) = (NewPopup(Scene.Root), NewPopup(Scene.Root), NewPopup(Scene.Root));
        queue.AddToQueue(first);
        queue.AddToQueue(second);
        Step();
        Assert.Equal((1, 0, true), (first.Showings, second.Showings, outside.Node.Active));

        // Closing is noticed in one step and the next popup shown in the following one.
        first.Node.Active = false;
        Step();
        Assert.Equal(0, second.Showings);
        Step();
        Assert.Equal(1, second.Showings);

        // Clearing also forgets the current popup without closing it, so the third shows while the
        // second is still open.
        queue.Clear();
        queue.AddToQueue(third);
        Step();
        Assert.Equal((true, 1), (second.Node.Active, third.Showings));
    }

    [Fact]
    public void TheLoadingBarStartsOverEachTimeAndStandsStillWithTheScene()
    {
        var screen = Root.LoadingScreen.Require<LoadingScreen>();
        screen.Node.Active = false;
        screen.Node.Active = true;

        // The time step is read before each wait: as the screen comes up a frame's, and then a physics step's.
        List<float> shown = [0];
        // Collects each new fill amount as the bar moves from 0, so that entries 1 and 2 are its
        // first two advances.
        while (shown.Count < 3)
        {
            Step();
            if (screen.progressBar.FillAmount != shown[^1])
                shown.Add(screen.progressBar.FillAmount);
        }
        Assert.Equal(Time.FrameSeconds, shown[1], 5);
        Assert.Equal(Time.FrameSeconds + Time.StepSeconds, shown[2], 5);
        StepSeconds(2);
        Assert.InRange(screen.progressBar.FillAmount, 0.97f, 1);
        Assert.NotEqual("100%", screen.progressText.Text);

        Time.Scale = 0;
        screen.Node.Active = false;
        screen.Node.Active = true;
        StepSeconds(1);
        Assert.Equal("0%", screen.progressText.Text);
    }

    /// <summary>
    /// Starts inactive, so that only Show can open it and every opening is counted.
    /// </summary>
    static Popup NewPopup(Node parent) => parent.AddChild(new Node { Active = false }).Add(new Popup());

    sealed class Popup : Component, IQueued
    {
        public int Showings { get; private set; }

        public void Show() => (Node.Active, Showings) = (true, Showings + 1);

        /// <summary>
        /// The life check comes first because a popup may be asked after its scene has been
        /// unloaded.
        /// </summary>
        public bool isActive() => this.IsAlive() && Node.Active;
    }
}
