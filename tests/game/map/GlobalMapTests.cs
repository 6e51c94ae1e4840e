/*
 * Drives the map of states through whole game sessions: buying and entering states, the cards and
 * their messages, the camera, the sale of products and the work done while the game is closed.
 * Most tests call Open, which prepares a save, launches a session and waits to arrive on the map;
 * those that need the moments before arrival, or a state map first, build the session themselves.
 * The caller owns the session and disposes of it with using. After a restart, objects from the
 * scene have to be found again, while Save looks up the current data at each use.
 */
using Heartwood.Playtest;

namespace Heartwood.Game.Tests;

public sealed class GlobalMapTests
{
    const string Wisconsin = PlayerData.FirstState;
    const string Minnesota = "MAP_MINNESOTA";

    static PlayerData Save => PlayerData.Current;

    /// <summary>
    /// Either state costs 100 of the 130 gems, which leaves 30. The restart must land in the state
    /// just entered, and the purchase is counted in the first state's record, so the two records
    /// read 1 and 0.
    /// </summary>
    [Theory]
    [InlineData(Minnesota)]
    [InlineData("MAP_OREGON")]
    public void AStateIsBoughtAndEnteredByPointer(string state)
    {
        using var session = Open(save => (save.gems, save.forceEnterGlobalMap) = (130, BuySecondStateHelpStage.Begin));
        session.BuyState(state);
        session.EnterState(state);

        session.Restart();
        session.WaitForMap();
        Assert.Equal((state, 30), (Scene.Name, Save.gems));
        Assert.Equal([1, 0], Save.states.Select(record => record.achievements.new_purchased_states_count));
    }

    /// <summary>
    /// Heights are measured from the bottom of the screen. A card whose top is less than 160 below
    /// the upper edge must be partly faded, and one more than 400 below it can be fully opaque.
    /// </summary>
    [Fact]
    public void ACardFadesUnderTheCounters()
    {
        using var session = Open();
        session.TravelTo("MAP_TEXAS");
        session.Wait(1);
        var cards = Scene
            .FindAll<UI_StateWidget>()
            .Select(widget => (widget.Node.Require<OpacityGroup>().Alpha, Top: Top(widget)))
            .ToList();

        // Without a card near the upper edge the rule below would hold for want of anything to
        // test, so the journey to Texas has to bring one there.
        Assert.Contains(cards, card => card.Top > Screen.Height - 100);
        Assert.All(cards, card => Assert.True(card.Top < Screen.Height - 160 || card.Alpha < 1, $"{card}"));
        Assert.Contains(cards, card => card.Top < Screen.Height - 400 && card.Alpha == 1);

        // Measures the half of the widget that is in use, since a state shows either its open or
        // its locked card.
        static float Top(UI_StateWidget widget) =>
            (widget.openGO.Active ? widget.openGO : widget.lockedGO).Require<RectComponent>().Rect.ScreenBounds.Max.Y;
    }

    [Fact]
    public void AStatesCardMakesNoClickOfItsOwn()
    {
        using var session = Open(save => save.gems = 0);
        var card = session.TravelTo("MAP_MONTANA");
        session.Wait(1);
        // Listening starts after the journey and a pause, so sounds already playing are left out
        // and what is heard belongs to the tap on the card.
        var heard = ClickSounds.Heard(session);
        session.Hand.Click(card.buttonLocked);
        session.Wait(0.5f);
        Assert.Equal(0, heard());
    }

    /// <summary>
    /// The gems are checked first: 99 is one short for Minnesota, and 249 one short for Montana.
    /// From 250 on the price is no longer the obstacle, and the message changes to say that Montana
    /// cannot be entered yet.
    /// </summary>
    [Theory]
    [InlineData(Minnesota, 99, "Not enough resources. Need:")]
    [InlineData("MAP_MONTANA", 0, "Not enough resources. Need:")]
    [InlineData("MAP_MONTANA", 249, "Not enough resources. Need:")]
    [InlineData("MAP_MONTANA", 250, "This mission is not available yet, try updating the app.")]
    [InlineData("MAP_MONTANA", 5000, "This mission is not available yet, try updating the app.")]
    public void AStateOutOfReachSaysWhyAndOffersNoYes(string state, int gems, string why)
    {
        using var session = Open(save => save.gems = gems);
        session.Hand.Click(session.TravelTo(state).buttonLocked);
        session.Wait(0.5f);

        var message = Assert.Single(Scene.FindAll<Label>(), label => label.Text == why);
        Assert.Null(Hand.FindButton("Yes"));

        // A click on the message itself must leave it open, while one near the left edge, outside
        // it, closes it.
        session.Hand.Click(message.Rect.ScreenBounds.Center);
        Assert.True(message.Node.ActiveInScene);
        session.Hand.Click(new Vector2(20, 1500));
        Assert.False(message.Node.ActiveInScene);
    }

    /// <summary>
    /// With 99 gems the player is sent back and the stage stays at Begin. At 100 the stage moves to
    /// End, and the second state is offered if there is just one so far; with two there is nothing
    /// to offer.
    /// </summary>
    [Theory]
    [InlineData(99, 1, BuySecondStateHelpStage.Begin, true, false)]
    [InlineData(100, 1, BuySecondStateHelpStage.End, false, true)]
    [InlineData(100, 2, BuySecondStateHelpStage.End, false, false)]
    public void TheGuideDependsOnGemsAndStates(
        int gems,
        int states,
        BuySecondStateHelpStage stage,
        bool sendsBack,
        bool offers
    )
    {
        using var session = Session.Game();
        // Reads the guide as soon as the map's manager exists, without the arrival that Open goes
        // through.
        session.OpenGlobalMap(save =>
        {
            (save.gems, save.forceEnterGlobalMap) = (gems, BuySecondStateHelpStage.Begin);
            if (states > 1)
                save.states.Add(new(Minnesota));
        });

        var map = session.WaitFor<GlobalMapManager>();
        Assert.Equal(
            (stage, sendsBack, offers),
            (Save.forceEnterGlobalMap, map.preSecondJack.Active, map.secondJack.Active)
        );

        // The camera is sent to Minnesota in the offering case alone, so the other cases end here.
        if (!offers)
            return;

        session.Wait(3);
        // After three seconds the camera must look at a point within one unit of Minnesota's cell.
        Assert.InRange(Vector3.Distance(Traveller.Cell(Minnesota).Node.Position, map.mapCamera.GetFocusPoint()), 0, 1);
    }

    /// <summary>Fingers that close lift the camera by its zoom speed times the frame's time times the distance lost.</summary>
    [Fact]
    public void APinchOnTheGlobalMapZoomsByTheSpreadSinceTheFrameBefore()
    {
        using var session = Open();
        var camera = session.WaitFor<GlobalMapManager>().mapCamera;
        session.Wait(1);
        var (input, start) = (session.Runtime.Input, camera.vcamRoot.FollowOffset.Y);
        input.PressFinger(1, Screen.Center);
        input.PressFinger(2, Screen.Center + new Vector2(100, 0));
        // This step records the first spread of 100 pixels. The second finger then moves to 40, so
        // the next step sees a loss of 60, the factor in the expected height. Without this step
        // there would be no earlier frame to compare with.
        session.Step();
        input.MoveFinger(2, Screen.Center + new Vector2(40, 0));
        session.Step();
        input.LiftFinger(1);
        input.LiftFinger(2);
        session.Step();
        Assert.Equal(start + camera.speedZoom * Time.FrameSeconds * 60, camera.vcamRoot.FollowOffset.Y, 1e-4f);
    }

    [Fact]
    public void SellingAStockPaysItsWorthAndLeavesTheCursorOnTheGlobalMap()
    {
        using var session = Open(save => save.AddResources([new(ResourceID.Log, 7), new(ResourceID.Balk, 2)]));
        // The expected purse is worked out from the price table before the sale, while Save.coins
        // still holds the old amount.
        var coins =
            Save.coins
            + 7 * ResourceTable.Prices.GetCountData(ResourceID.Log)
            + 2 * ResourceTable.Prices.GetCountData(ResourceID.Balk);

        var backing = Traveller.Cell(Wisconsin).widget.backForProductsContainer;
        // Two kinds of product make the backing 1100 wide. The sale hides it but keeps that width,
        // which is checked again below.
        Assert.Equal(2 * 500 + 100, backing.Width);

        session.CashIn(Wisconsin);
        session.WaitFor<TruckMover>();
        Assert.Equal((false, 2 * 500 + 100), (backing.Active, backing.Width));

        // The reload shows that both halves of the sale were saved: the coins were added and the
        // stock of that state was emptied.
        session.Restart();
        session.ArriveOnGlobalMap();
        Assert.Equal(coins, Save.coins);
        Assert.True(Save.GetCollectedResources(Wisconsin).IsEmpty());
    }

    /// <summary>
    /// The card is hidden and its button also has no handler, so there is nothing for a press to
    /// reach.
    /// </summary>
    [Fact]
    public void BeforeTheTutorialIsDoneAStateForSaleIsNeitherShownNorOffered()
    {
        using var session = Open(save => save.tutorialIsDone = false);
        var widget = Traveller.Cell(Minnesota).widget;

        Assert.Equal((false, null), (widget.Node.Active, widget.buttonLocked.OnClick));
    }

    [Fact]
    public void TheProductsButtonOffersTheSaleWithoutAClickOfItsOwn()
    {
        using var session = Open(save => save.AddResources([new(ResourceID.Log, 7)]));
        var before = SoundsManager.EmittersBuilt;

        // Calls the handler directly and not through the pointer, so the sound of a button press
        // stays out of the count.
        Traveller.Cell(Wisconsin).ClickProducts();
        Assert.Equal(
            (0, "Sell resources?"),
            (SoundsManager.EmittersBuilt - before, UI_GlobalMap_Manager.Current.messageBoxResources.message.Text)
        );
    }

    [Fact]
    public void WhatAMillMadeWhileTheGameWasClosedIsAnnouncedPaidOnceAndShownInItsSlot()
    {
        var mill = Content.Wisconsin.Plan.Buildings.OfType<ProcessingPlan>().First();
        var (cycle, output) = (mill.AutomaticSeconds ?? 0, mill.Works.Output.id);
        using var session = Open(save =>
        {
            BuildingEntries.Raise(save, Content.Wisconsin.Plan, mill.Works.Id, mill.Levels);
            // The upgrade index counts from zero, so Levels - 1 is the mill's last upgrade.
            save.PurchasedGrades()
                .AddRange([new(mill.Works.Id) { upgradeIndex = mill.Levels - 1 }, new(Grade_Warehouse.Id)]);
            save.AddResource(new(output, 0));
        });

        // The mill makes one unit per cycle, so an absence of five cycles is announced as 5. The
        // sixth unit is made while the map is watched, and a jump of two cycles brings the total
        // to 8. The same 8 must be in stock on entering the state; a payout made twice would give
        // more.
        session.Restart(away: TimeSpan.FromSeconds(5 * cycle));
        Assert.Equal("5", session.WaitFor<WelcomeScreen>().Node.GetInChildren<UI_InfoSlot>()?.ui_info.Text);
        session.ArriveOnGlobalMap();
        var slot = Traveller.Cell(Wisconsin).widget.productsContainer.GetInChildren<UI_ProductInfo>();
        Assert.Equal(("5", true), (slot?.labelTMP.Text, slot?.fillImage.Node.Active));

        // A crash after a payout must not send the next launch into the state that was paid.
        session.WaitUntil(() => slot?.labelTMP.Text == "6", "the next unit", cycle);
        Assert.Equal("", SaveDocument.Read(Prefs.GetString(Save.key))?.current_state);

        // A slot set up again shows what it has just booked.
        session.WallClock.Jump(TimeSpan.FromSeconds(2 * cycle));
        // Sets the slots up again right after the clock has jumped, so the label must already
        // include the two units booked in doing so.
        Traveller.Cell(Wisconsin).CreateResourcesSlots();
        var again = Traveller.Cell(Wisconsin).widget.productsContainer.GetInChildren<UI_ProductInfo>();
        Assert.Equal("8", again?.labelTMP.Text);

        session.EnterState(Wisconsin);
        session.WaitForMap();
        Assert.Equal(8, Save.GetResourceCount(output));
    }

    [Fact]
    public void TheCameraKeepsItsBoundsAndItsPlaceAcrossARestart()
    {
        using var session = Open();
        var camera = session.WaitFor<GlobalMapCamera>();
        // Eight drags of 900 pixels to the left are meant to push the camera past its limit, so
        // its X must come to rest exactly on maxX.
        for (var i = 0; i < 8; i++)
            session.Hand.Drag(new(1000, 1500), new(100, 1500), 0.2f);
        session.Hand.Wheel(-2, Screen.Center);
        session.Step(3);
        var place = (camera.GetFocusPoint(), camera.GetHeightPercent());
        Assert.Equal(camera.maxX, place.Item1.X);

        session.Restart();
        // The camera found before the restart belongs to the old scene, so it has to be looked up
        // again.
        camera = session.WaitFor<GlobalMapCamera>();
        Assert.Equal(place, (camera.GetFocusPoint(), camera.GetHeightPercent()));
    }

    [Fact]
    public void TheMainCardLeavesTheButtonOverItsProductsAlone()
    {
        using var session = Open();
        var hub = session.WaitFor<UI_GlobalMap_Manager>();
        var card = hub.mainWidget;
        session.Runtime.Invoke(() =>
        {
            // Both are switched on first, so the assert can tell that setting up the card turns
            // the container off and leaves the button alone.
            card.buttonForProducts.Node.Active = card.productsContainer.Active = true;
            hub.InitMainWidget(null, null);
        });
        Assert.Equal(
            (true, false, true),
            (card.Node.Active, card.productsContainer.Active, card.buttonForProducts.Node.Active)
        );
    }

    [Fact]
    public void EveryPlayableStateIsOnTheMapAndEveryCampStandsInItsState()
    {
        // Assert.Subset takes the larger set first: each playable state must be on the map of
        // states, but the map may also show states that have no plan yet.
        Assert.Subset(
            GlobalStates.All.Select(state => state.SceneName).ToHashSet(),
            StateMaps.All.Select(plan => plan.Name).ToHashSet()
        );
        // A camp outside all outlines gives null here, which differs from the state's name and
        // fails.
        Assert.All(GlobalStates.All, state => Assert.Equal(state.Name, StateOutline.At(state.Site)?.Name));
    }

    /// <summary>
    /// The crews' summary comes with the first visit to the map of states in a launch, and the gift of coins with the
    /// first state map, which may be one just bought: neither needs the player to have been away, so neither says so.
    /// </summary>
    [Fact]
    public void TheFirstWindowsOfALaunchSpeakOfNoAbsence()
    {
        using var session = Session.Game();
        // Starts on a state map and not on the map of states, so that the first visit to the
        // latter happens later in the same launch.
        session.OpenMap(save => (save.gems, save.forceEnterGlobalMap) = (130, BuySecondStateHelpStage.End));

        // As though another state's mill had worked while the player was busy in this one.
        var logs = ResourceTable.Prices.First(price => price.resource.id == ResourceID.Log);
        GameManager.Current.offlineResources[ResourceID.Log] = logs.WithCount(5);
        session.ChangeScene(() => session.Runtime.Invoke(ScenesLoader.Current.GotoGlobalMap));
        AssertSaysNothingOfAnAbsence(session.WaitFor<WelcomeScreen>().Node);
        session.ArriveOnGlobalMap();

        session.Restart();
        PlaceholderAds.Mode = PlaceholderAdMode.Instant;
        session.ArriveOnGlobalMap();
        session.BuyState(Minnesota);
        session.EnterState(Minnesota);
        AssertSaysNothingOfAnAbsence(session.WaitFor<OfflineReward>().Node);

        // Looks for the words anywhere in a label and in any case, so a longer word that contains
        // one of them would fail as well.
        static void AssertSaysNothingOfAnAbsence(Node window) =>
            Assert.DoesNotContain(
                window.GetAllInChildren<Label>(),
                label =>
                    ((string[])["back", "again", "away"]).Any(word =>
                        label.Text.Contains(word, StringComparison.OrdinalIgnoreCase)
                    )
            );
    }

    /// <summary>
    /// The save is prepared before the map is loaded, and null leaves it as a new game has it. The
    /// session comes back already on the map, and the caller has to dispose of it.
    /// </summary>
    static Session Open(Action<PlayerData>? prepare = null)
    {
        var session = Session.Game();
        session.OpenGlobalMap(prepare);
        session.ArriveOnGlobalMap();
        return session;
    }
}
