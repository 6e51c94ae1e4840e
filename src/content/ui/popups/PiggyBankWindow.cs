/*
 * Lays out the pig, its progress bar, an advice text and an offer to knock, then hands them to
 * UI_PiggyBank on the window's root. The advice and the offer share the space: the offer starts
 * hidden, and showing it hides the advice. The three advice texts are given here, and the
 * behaviour has the label to put them in.
 */
namespace Heartwood.Content;

/// <summary>The piggy bank's window.</summary>
static class PiggyBankWindow
{
    public static UI_PiggyBank Build(Node parent, Node coinCounter)
    {
        var window = parent.Window("Piggy bank", ribbon: Theme.Purple);
        var pig = window.Body.Showcase(Icons.PiggyBank, 330).Wiggling(5);
        // The bar goes to the behaviour as a slider that the player cannot move, and its caption
        // as the text for the coins. ProgressBar draws its own gliding filling from the slider's.
        var bar = window.Body.Bar(620, 76, Theme.Gold);
        bar.Rect.Icon(Icons.Coin, 112).Astride(Anchors.Left, -34);
        var advice = window.Body.Note("");

        var offer = window.Body.Column(20).Hidden();
        // Whoever activates the offer need not know about the advice, because this component
        // switches the advice off at that moment.
        offer.Add(new DisableOnEnable { disableOnEnable = [advice.Node] });
        offer.Note("Three good knocks will break it!", 40);
        var marks = offer.Row(20);
        var knock = offer.Button("Knock", width: 520).WithAd();
        var close = window.Body.Button("Continue", Theme.Blue, 520, 116);
        // The offer is both modules_root and ads_root, so a change of its active state through one
        // is a change for the other. The marks are added to their row in the order of these
        // assignments, which must stay 1, 2, 3.
        return window.Root.Add(
            new UI_PiggyBank
            {
                piggy_progress_slider = bar.AsSlider(),
                coins_progress_tmp = bar.Caption,
                expand_root = window.Body,
                modules_root = offer,
                close_button = close,
                close_button_tmp = close.Caption,
                ads_root = offer,
                advice_tmp = advice,
                filling_advice =
                    "Each level won on a map adds coins, though a tournament round adds none. Click it on the map when it is full, and break it open a day later!",
                full_advice = "It's full! Click it on the map, and a day later you can break it open.",
                waiting_advice = "It's full! It can be broken open a day after it was first clicked on the map.",
                ads_button = knock,
                ads_progress_1 = Mark(marks),
                ads_progress_2 = Mark(marks),
                ads_progress_3 = Mark(marks),
                spawnedCoins = FlyingCoins.Handful(window.Root, Icons.Coin),
                spawnCoinsPoint = pig.Node,
                finishPointCoins = coinCounter,
            }
        );
    }

    /// <summary>
    /// Returns the tick and not the well, so the behaviour can show or hide the tick while the
    /// hammer under it stays.
    /// </summary>
    static Node Mark(RectNode row)
    {
        var well = row.Well(120, 120);
        well.Icon(Icons.Hammer, 88);
        return well.Icon(Icons.Tick, 76).Astride(Anchors.BottomRight, -22, 24).PoppingIn().Node;
    }
}
