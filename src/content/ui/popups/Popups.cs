/*
 * Builds one window per method, each from the same steps: make the window, fill its body, create
 * the behaviour with the parts it drives, bind the buttons to it and add it to the window's root.
 * The root starts hidden, so a built window is not yet on screen. Some windows close by a cross
 * that simply hides the root, while others send their closing button to the behaviour.
 */
namespace Heartwood.Content;

/// <summary>The small windows that offer, ask or congratulate.</summary>
public static class Popups
{
    const float WideButton = 560;

    public static EnergyInfoPopUp Energy(Node parent)
    {
        var window = parent.Window("Energy", ribbon: Theme.Blue).Closable();
        window.Body.Showcase(Icons.Energy, 230);
        var energy = window.Body.Text("", 76);
        var wait = window.Body.Well(640, 110).AsRow(16);
        wait.Icon(Icons.Clock, 72);
        wait.Text("Next in", 40).Colored(Theme.SoftInk);
        var timer = wait.Text("", 44);
        var refill = window.Body.Button("Refill", width: WideButton).WithAd();

        // The behaviour needs the button and the button needs the behaviour's method, so the
        // object is made first and the click is bound after it.
        var popup = new EnergyInfoPopUp
        {
            energyValueText = energy,
            timerText = timer,
            energyAdsButton = refill,
            addContTMP = refill.Price(Icons.Energy).Label,
        };
        refill.OnClick = popup.ClickOnAd;
        return window.Root.Add(popup);
    }

    /// <summary>
    /// The cross calls ClosePanel and does not merely hide the root as Closable would, so that the
    /// behaviour takes part in the closing. Replacing it with Closable would skip that method.
    /// </summary>
    public static GetAdvMoneyPanel CoinOffer(Node parent)
    {
        var window = parent.Window("Short of coins?");
        window.Body.Showcase(Icons.Coins, 280);
        var popup = new GetAdvMoneyPanel { rewardText = window.Body.Amount(Icons.Coin, size: 76).Label };
        window.Body.Note("A sponsor will gladly chip in.", 40);
        window.Body.Button("Get coins", width: WideButton).WithAd().OnClick = popup.ClickOnBonus;
        window.AddClose().Does(popup.ClosePanel);
        return window.Root.Add(popup);
    }

    public static OfflineReward OfflineEarnings(Node parent)
    {
        // It comes with the first map of a launch, which may be a state that the player has only just bought.
        var window = parent.Window("A gift of coins");
        window.Body.Showcase(Icons.Coins, 280);
        var amount = window.Body.Amount(Icons.Coin, size: 76);
        window.Body.Note("Here are some coins to get you going.", 40);
        var claim = window.Body.Button("Claim", width: WideButton).WithAd();

        // The badge below reads the multiplier from this object, so the object must exist before
        // the badge is made. That keeps the number on the button the same as the one the behaviour
        // holds.
        var popup = new OfflineReward
        {
            countOfReward = Progression.OfflineCoins,
            rewardCountText = amount.Label,
            adRewardCountText = claim.Caption,
            claimBtn = claim,
        };
        claim.Node.Badge($"x{popup.adRewardMultiplier}");
        claim.OnClick = popup.ClickOnReward;
        // The window has no cross, so both ways out, Claim and Collect, run through the behaviour.
        window.Body.Button("Collect", Theme.Blue, WideButton, 116).Does(popup.ClickOnLoose_Close);
        return window.Root.Add(popup);
    }

    public static NoMoneyPopUp MissingResources(Node parent)
    {
        var window = parent.Window("Not enough!").Closable();
        var words = window.Body.Row(24);
        words.Icon(Icons.PlayerAvatar, 170);
        words.Paragraph("We can't afford that yet, boss. We still need:", width: 560).Aligned(Align.Start);
        var slots = window.Body.Well(Theme.BodyWidth, 216).Row(16).AtCenter();
        // This comes after the row's layout, because it reads the row's finished width. It leaves
        // 40 units of the well free, 20 on either side of the centred row, however many slots are
        // added.
        slots.Add(new ShrinkToFit { Width = Theme.BodyWidth - 40 });
        var help = window.Body.Button("Show me where", width: 640).WithIcon(Icons.Search);
        // The slots are made later by MissingSlot, so the row starts empty. The hand is attached
        // to the help button and moves with it.
        return window.Root.Add(
            new NoMoneyPopUp
            {
                resourcesRoot = slots,
                slotTemplate = MissingSlot,
                moneySprite = Icons.Coin,
                helpButton = help,
                helperHand = help.Node.PointingHand(230, -20),
            }
        );
    }

    public static StateCompleteWindow StateComplete(Node parent)
    {
        var window = parent.Window("State complete!", ribbon: Theme.Green);
        window.Root.ConfettiRain();
        window.Body.Showcase(Icons.Flag, 320);
        window.Body.Paragraph("The whole state runs on your timber. Now the rest of the country is waiting!");
        var reward = window.Body.Well(460, 160).Amount(Icons.Gems, size: 76);
        // The reward's label is empty until the behaviour writes to it, so the behaviour is made
        // before the button that calls its ClickOnOk.
        var popup = new StateCompleteWindow { rewardValueText = reward.Label };
        window.Body.Button("To the map", width: WideButton).WithIcon(Icons.Map).Pulsing(0.03f).OnClick =
            popup.ClickOnOk;
        return window.Root.Add(popup);
    }

    /// <summary>
    /// Returns the root and not the behaviour, so the caller can only show or hide the window; the
    /// two answers are handled by ui_RateUs.
    /// </summary>
    public static Node RatingRequest(Node parent)
    {
        var window = parent.Window("Having fun?");
        var popup = window.Root.Add(new ui_RateUs());
        window.Body.Icon(Icons.PlayerAvatar, 240).Wiggling(5);
        // Five stars, all lit, are only a picture here: the row is not kept, and the answer comes
        // from the buttons.
        window.Body.Stars(5, 140).Light(5);
        window.Body.Paragraph("If you enjoy Heartwood, a rating would make Jack's day.");
        var answers = window.Body.Row();
        answers.Button("Later", Theme.Blue, 320).OnClick = popup.ClickNo;
        answers.Button("Rate", width: 400).WithIcon(Icons.Heart).OnClick = popup.ClickYes;
        return window.Root;
    }

    /// <summary>
    /// A plain slot made into a button as a whole. A pressed scale of 1 keeps it from shrinking
    /// under the finger.
    /// </summary>
    static UI_InfoSlot MissingSlot()
    {
        var slot = InfoSlots.Plain();
        slot.Node.Add(new UI_Test_AddingResource { button = ((RectNode)slot.Node).AsButton(pressedScale: 1) });
        return slot;
    }
}
