/*
 * Opens the windows of a started game directly, without the player's route to them, and checks
 * what they show, play and bind. The constructor brings the game up before each case, and the
 * piggy bank and daily bonus are then taken from the one UI_GlobalManager. The welcome screen is
 * instead built by Welcome on a canvas of its own, so that a test can choose its card template and
 * know its layouts. Data and Manager are shared with the running game, so a test sets the values
 * it depends on before it opens a window.
 */
namespace Heartwood.Game.Tests;

/// <summary>The piggy bank's and the daily bonus's windows, and the welcome screen, each driven by hand.</summary>
public sealed class BankAndBonusWindowTests : GameTest
{
    public BankAndBonusWindowTests()
    {
        Start();
        StepSeconds(1);
        Scene.Root.AddChild("Ears").Add(new Camera());
    }

    static UI_GlobalManager Root => Singleton<UI_GlobalManager>.Required;

    /// <param name="hoursAgo">Since the bank was first opened full from the map; below 0 for never.</param>
    [Theory]
    [InlineData(5000, 25, 2, true, 2, "No thanks")]
    [InlineData(5000, 25, 0, true, 0, "No thanks")]
    [InlineData(5000, 25, 4, true, 0, "No thanks")]
    [InlineData(5000, 23, 1, false, 0, "No thanks")]
    [InlineData(5000, -1, 2, false, 0, "No thanks")]
    [InlineData(4000, 25, 2, false, 0, "Tap to continue")]
    public void OnlyABreakableBankShowsTheAdvertisementsWatched(
        int collected,
        int hoursAgo,
        int watched,
        bool offers,
        int marks,
        string label
    )
    {
        // The rows vary one condition at a time: 5000 coins and an opening 25 hours ago offer the
        // ads, while 23 hours, no opening at all or 4000 coins do not. Only the lack of coins
        // changes the label.
        var (bank, window) = (Data.piggy_bank_data, Root.piggy_bank_window);
        (bank.collected_coins, bank.complete_ads_views) = (collected, watched);
        bank.inap_start_date = hoursAgo < 0 ? "" : SaveDate.Format(Clock.Now.AddHours(-hoursAgo));

        window.Open(false, false);
        Step();

        // Marks are counted, not told apart. Two views light two, but four views light none
        // although the ads are still offered.
        Node[] shown = [window.ads_progress_1, window.ads_progress_2, window.ads_progress_3];
        Assert.Equal(
            (offers, marks, label),
            (window.ads_root.Active, shown.Count(mark => mark.Active), window.close_button_tmp.Text)
        );
    }

    /// <summary>Each window binds its own action to its button, and the button does nothing else, not even click.</summary>
    [Theory]
    [InlineData("piggy bank")]
    [InlineData("daily bonus")]
    [InlineData("daily bonus taken")]
    public void AWindowsButtonDoesItsOwnActionAlone(string window)
    {
        var pack = Manager.dailyBonuses[0];
        var (node, button) = window switch
        {
            "piggy bank" => Open(Root.piggy_bank_window),
            "daily bonus" => Open(Root.dailyBonusWindow, bonus => bonus.Init(pack, 2, null, false)),
            _ => Open(Root.dailyBonusWindow, bonus => bonus.InitAlreadyGetted(pack, 2)),
        };
        // Counted after the window is open, so that sounds of the opening do not pass for the
        // button's.
        var clicks = Clicks();

        button.Click();

        Assert.False(node.Active);
        Assert.Equal(clicks, Clicks());
        // A second handler left by an earlier binding would run along with the window's own
        // action.
        Assert.Single(button.OnClick!.GetInvocationList());
    }

    /// <summary>
    /// Counts the sounds whose clip belongs to the click bank of the generic group. Single throws
    /// if the group or bank is missing or doubled, so a renamed bank fails the test instead of
    /// giving 0 both times.
    /// </summary>
    static int Clicks()
    {
        var clips = SoundsManager
            .Instance!.Groups.Single(group => group.Name.Equals("generic", StringComparison.OrdinalIgnoreCase))
            .Banks.Single(bank => bank.Name.Equals("click", StringComparison.OrdinalIgnoreCase))
            .Clips;
        return SoundsManager.Sounds.Count(sound => clips.Any(click => click.Clip == sound.AC));
    }

    static (Node, Button) Open(UI_PiggyBank bank)
    {
        bank.Open(false, false);
        return (bank.Node, bank.close_button);
    }

    /// <summary>
    /// The preparation has to come before Show, which settles what the window does from the state
    /// it finds.
    /// </summary>
    static (Node, Button) Open(UI_DailyBonusWindow bonus, Action<UI_DailyBonusWindow> prepare)
    {
        prepare(bonus);
        bonus.Show();
        return (bonus.Node, bonus.okButton);
    }

    /// <summary>Whether coins fly is settled as the window is shown, by the preparation that it was shown with.</summary>
    [Fact]
    public void ADailyWindowShownAsTakenFliesNothingThoughAGrantIsPreparedJustAfter()
    {
        var (window, pack) = (Root.dailyBonusWindow, Manager.dailyBonuses[0]);
        window.InitAlreadyGetted(pack, 1);
        window.Show();
        // Comes after Show on purpose: it prepares a grant for day 2, but the window was shown as
        // taken, so no coin may appear.
        window.Init(pack, 2, null, true);
        StepSeconds(1);
        Assert.Empty(window.Node.GetAllInChildren<AnimatedCoin>());

        // The fresh card of the grant still fades into a taken one, and stops shining.
        StepSeconds(3);
        // Days count from 1 and the list from 0, so day 2 is at index 1.
        var today = window.Node.GetAllInChildren<UI_DailyCard>()[1];
        Assert.Equal((true, false), (today.checkMark.Active, today.neonFrame.Active));
    }

    /// <summary>A coin ends each flight in a puff, and sets out on the next one without it.</summary>
    [Fact]
    public void ACoinPuffsAtTheEndOfEachFlightAlone()
    {
        var window = Root.piggy_bank_window;
        // The window is switched on without Open, so that the test alone launches the coin.
        window.Node.Active = true;
        var coin = window.spawnedCoins[0];
        // The second flight is the telling one: by then the coin has puffed once, and a puff left
        // on would show in the first frame after the launch.
        for (var flight = 0; flight < 2; flight++)
        {
            coin.Launch(window.spawnCoinsPoint, window.finishPointCoins);
            Step();
            Assert.False(coin.puffFX.ActiveInScene);
            StepUntil(() => coin.puffFX.ActiveInScene, 3);
            // The coin goes inactive only after its puff, and the next launch waits for that so
            // the flights do not overlap.
            StepUntil(() => !coin.Node.Active, 3);
        }
    }

    /// <param name="cards">Products of one kind, each under its own key, as many as there are cards.</param>
    [Theory]
    [InlineData(5, 470, 230.35f)]
    [InlineData(17, 355, 355)]
    public void TheWelcomeScreenLaysOutItsCardsByTheirNumber(int cards, float panelHeight, float cardsHeight)
    {
        // Welcome's layouts are for up to 4 and up to 8 cards. Five cards pass the first and take
        // the second, with heights 470 and 230.35; seventeen fit neither, and both heights are
        // then expected to be 355.
        var screen = Welcome(() => InfoSlots.Slot(null, 104));
        var product = new SO_Product
        {
            icon = Heartwood.Content.Icons.Coin,
            id = "p",
            ui_name = "p",
        };
        for (var i = 0; i < cards; i++)
            Manager.offlineProducts[$"p{i}"] = new(product, 1);

        screen.Show();
        StepSeconds(2);

        Assert.True(screen.Node.Active);
        Assert.Equal(cards, screen.backCards.Children.Count);
        Assert.Equal((panelHeight, cardsHeight), (screen.commonBack.Height, screen.backCards.Height));
    }

    [Fact]
    public void AWelcomeScreenThatCannotSumUpHidesAndIsNotTriedAgain()
    {
        // The exception comes from the card template, so it strikes while the screen is making its
        // cards.
        var screen = Welcome(() => throw new InvalidOperationException("no card"));
        Manager.offlineProducts["p"] = new(
            new SO_Product
            {
                icon = Heartwood.Content.Icons.Coin,
                id = "p",
                ui_name = "p",
            }
        );
        screen.Node.Active = true;
        screen.Show();
        StepSeconds(2);
        Assert.False(screen.Node.Active);
        Assert.Single(TakeErrors());

        // The product is still there and the template still throws, so another attempt would hide
        // the screen as before. That it stays active shows that Show did not try again.
        screen.Node.Active = true;
        screen.Show();
        StepSeconds(2);
        Assert.True(screen.Node.Active);
    }

    /// <summary>
    /// Builds a screen with just the nodes and layouts it needs. The card is passed as a function,
    /// which lets a test supply a working slot or one that throws.
    /// </summary>
    static WelcomeScreen Welcome(Func<UI_InfoSlot> card)
    {
        var canvas = Canvas.OnScreen("Welcome", 0, Scene.Root);
        var panel = new RectNode("Panel", canvas) { Size = new(960, 355) };
        var cards = new RectNode("Cards", panel);
        return canvas.Add(
            new WelcomeScreen
            {
                cardTemplate = card,
                backCards = cards,
                commonBack = panel,
                layouts =
                [
                    new(4, 87, 355, new(453, 125), new(-208, -107)),
                    new(8, 30, 470, new(450, 230.35f), new(-206, -121)),
                ],
            }
        );
    }
}
