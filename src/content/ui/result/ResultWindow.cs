/*
 * Assembles the result window for wins and losses alike, with both outcomes laid out in the same
 * body. Build creates the ribbons, stars, progress column and bonus offer, while Tally and Buttons
 * add their parts to that body and return the nodes that change later. All of these end up in one
 * UI_FinalWindow component on the window's root, and through it the winning and losing sets can be
 * switched separately. The offer column is shared: the gauge goes into it first and the decline
 * button after.
 */
namespace Heartwood.Content;

/// <summary>What the player sees after any level: the verdict, the progress made, and the ways out.</summary>
public static class ResultWindow
{
    /// <summary>
    /// The tally card takes this width too, and its texts are measured from it, so a change here
    /// resizes the card along with the big buttons.
    /// </summary>
    public const float ButtonWidth = 620;
    public const float ButtonHeight = 156;

    /// <summary>Gives a scene its result window, hidden, on a canvas of its own.</summary>
    public static UI_FinalWindow Build(Node scene)
    {
        var window = Canvas.OnScreen("Result", CanvasOrder.Result, scene).Window("Well done!");
        var body = window.Body.AtCenter(0, -70);
        // It copies the width of the window's own ribbon because the two stand in for each other:
        // that one belongs to the winning set, this one to the losing set.
        var failRibbon = body.Ribbon("Not quite!", window.Ribbon.Rect.Width, Theme.Blue).Astride(Anchors.Top, 0, -6);
        var wonStars = body.Stars().Light(2);
        var lostStars = body.Stars();
        var tally = Tally(body);

        // A full win earns the last star, and the confetti comes with it.
        var lastStar = wonStars.Lit[^1];
        // The rain hangs on the window's root and not under the star, so the star's visibility
        // doesn't reach it by itself. The component added to the star below links the two, and the
        // window is given the star as its confettiGO.
        var confetti = window.Root.ConfettiRain().Hidden();
        confetti.SiblingIndex = 0;
        lastStar.Add(new EnableOnEnable { enableOnEnable = [confetti], disableOnDisable = true });

        var progress = body.Column().Called("Progress");
        var offer = body.Column(20).Called("Multiplier offer");
        var gauge = MultiplierGauge.Build(offer);
        var buttons = Buttons(body, offer);

        return window.Root.Add(
            new UI_FinalWindow
            {
                winGO = [window.Ribbon.Node, wonStars.Node],
                failGO = [failRibbon.Node, lostStars.Node],
                confettiGO = lastStar,
                tallyGO = tally.Group,
                achievedText = tally.Achieved,
                neededText = tally.Needed,
                Progress = ResultProgress.Build(progress),
                GetBonusAD = gauge.Needle,
                bonusValueText = gauge.Value,
                anim = gauge.ValueJump,
                Buttons = buttons,
            }
        );
    }

    /// <summary>
    /// The decline button is made inside the offer, which is also the BonusGroup, so it comes and
    /// goes with that group. The other two sit directly in the body and don't depend on it.
    /// </summary>
    static ResultButtons Buttons(RectNode body, RectNode offer)
    {
        var small = offer.BlankButton(Theme.Blue, 420, 120).Called("Decline");
        // The row holds both the coin amount and the plain "Next", and is handed over as okTextGO.
        // The spinner is put on the button's face beside it, so hiding the row leaves the spinner
        // in view.
        var smallFace = small.Face.Row();
        var smallCoins = Collect(smallFace, 44);

        var tryAgain = body.Button("Try again", Theme.Blue, ButtonWidth, ButtonHeight).WithIcon(Icons.Retry);
        var big = body.BlankButton(Theme.Green, ButtonWidth, ButtonHeight).Called("Next");
        var bigCoins = Collect(big.Face, 58);

        return new()
        {
            BonusGroup = offer,
            NextButton = small,
            okTextGO = smallFace,
            loadingIconGO = small.Face.Icon(Icons.Spinner, 64).Spinning().Node,
            NextButtonMonetaryGroup = smallCoins.Group,
            NextButtonNoMonetaryGroup = smallFace.Lettering("Next", 44).Node,
            baseValueText = smallCoins.Amount,
            bigNextButton = big,
            BigNextButtonMonetaryGroup = bigCoins.Group,
            BigNextButtonNoMonetaryGroup = big.Face.Lettering("Next", 58).Node,
            baseValueTextBig = bigCoins.Amount,
            TryAgainButtonFree = tryAgain,
        };
    }

    /// <summary>What a lost scene achieved, and under it what it needed.</summary>
    static (Node Group, Label Achieved, Label Needed) Tally(RectNode body)
    {
        var card = body.Card(ButtonWidth, 0).AsColumn(6, new(20, 22)).Called("Tally").Hidden();
        // Both texts start empty and are 620 - 40 = 580 wide, narrower than the card around them.
        var achieved = card.Paragraph("", 46, ButtonWidth - 40);
        var needed = card.Note("", 38, ButtonWidth - 40);
        return (card, achieved, needed);
    }

    /// <summary>
    /// The gap and the coin scale with the lettering: size 44 gives a gap of 8.8 and a coin of
    /// 63.8. The amount is created last, after "Get" and the coin, and stays empty until its label
    /// is filled.
    /// </summary>
    static (Node Group, Label Amount) Collect(RectNode face, float size)
    {
        var row = face.Row(size * 0.2f);
        row.Lettering("Get", size);
        row.Icon(Icons.Coin, size * 1.45f);
        return (row, row.Lettering("", size));
    }
}
