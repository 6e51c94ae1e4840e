/*
 * Builds the window with a grid of day cards and hands its parts to UI_DailyBonusWindow. The grid
 * is empty at first: Card is passed as a method, and each card in turn carries Reward as the
 * method for its slots, so the behaviour can make as many of either as it needs. The counters come
 * from the caller and serve as the finish points for the coins and the energy.
 */
namespace Heartwood.Content;

/// <summary>The calendar of daily bonuses.</summary>
static class DailyBonusWindow
{
    const float CardWidth = 250;
    const float CardHeight = 256;
    const float Gap = 18;

    public static UI_DailyBonusWindow Build(Node parent, Node coinCounter, Node energyCounter)
    {
        var window = parent.Window("Daily bonus");
        var words = window.Body.Row(20);
        words.Icon(Icons.Calendar, 120);
        words.Paragraph("Come back every day: the gifts keep growing!", 40, 560).Aligned(Align.Start);
        var cards = window.Body.Grid(3, CardWidth, CardHeight, Gap).Aligned(Align.Center);
        return window.Root.Add(
            new UI_DailyBonusWindow
            {
                cardsContainer = cards,
                cardTemplate = Card,
                okButton = window.Body.Button("OK", width: 420),
                finishPointCoins = coinCounter,
                finishPointEnergy = energyCounter,
                spawnedCoins = FlyingCoins.Handful(window.Root, Icons.Coin),
                spawnedEnergy = FlyingCoins.Handful(window.Root, Icons.Energy),
            }
        );
    }

    /// <summary>
    /// The place keeps the grid cell's size while the plate inside it, held as card, is what the
    /// stamp clip scales. The layout therefore does not see the bounce.
    /// </summary>
    static UI_DailyCard Card()
    {
        var place = UiKit.Area(null, CardWidth, CardHeight, "Day");
        var back = place.Plate(Plates.Card(Theme.Paper), CardWidth, CardHeight);
        var card = back.Rect;
        // The frame starts hidden and its node goes to the behaviour as neonFrame; the clip below
        // only switches it off.
        var frame = card.Highlight().Hidden();
        frame.Node.Add(new NeonFrameScriptAnim { image = frame });
        // Today's card stops shining as it is stamped taken.
        var stamp = new Clip(0.5f)
            .Scale(card, (0, 1), (0.25f, 1.14f), (0.5f, 1))
            .Event(0, () => frame.Node.Active = false);
        // The reward row gets ShrinkToFit after its layout, so that its width is settled first: a
        // row 300 wide in the 234 allowed is scaled to 0.78. The animator goes back to rest after
        // the stamp, which leaves the card at scale 1.
        return place.Add(
            new UI_DailyCard
            {
                day_TMP = card.Text("", 38).AtTop(12),
                rewardContainer = card.Row(0).AtCenter(0, -20).Add(new ShrinkToFit { Width = CardWidth - 16 }).Node,
                back = back,
                unactiveSprite = Plates.Card(Theme.Lip),
                currentSprite = Plates.Card(Color.Hex(0xFFE9A0)),
                nextSprite = Plates.Card(Theme.Paper),
                slotTemplate = Reward,
                checkMark = card.Icon(Icons.Tick, 84).Astride(Anchors.TopRight, -26, -28).PoppingIn().Hidden().Node,
                neonFrame = frame.Node,
                anim = place.Add(new Animator()).State("rest").State(UI_DailyCard.FadeState, stamp, then: "rest"),
            }
        );
    }

    /// <summary>
    /// The picture and the text start empty, to be filled through UI_Info for each reward.
    /// </summary>
    static UI_Info Reward()
    {
        var column = UiKit.Area(null, 124, 0, "Reward").AsColumn(0);
        return column.Add(new UI_Info { image = column.Icon(null, 108), tmp = column.Text("", 42) });
    }
}
