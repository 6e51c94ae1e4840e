/*
 * Builds the skin window and the two kinds of card that fill its grid. Build lays out the tool in
 * use and a scrolling list, and gives the window SkinCard and ChestCard as functions to call when
 * it needs a card. A card holds the parts for its different states together, and its behaviour
 * receives references to them. Both kinds show watched advertisements through Charges.
 */
namespace Heartwood.Content;

/// <summary>The shop of tools and its cards.</summary>
public static class SkinShop
{
    const float Gap = 20;
    const float CardWidth = 268;
    /// <summary>
    /// A row's height includes the gap, so the card gets what is left.
    /// </summary>
    const float CardHeight = ui_skinWindow.RowHeight - Gap;
    const float ListWidth = 900;
    /// <summary>
    /// Centres a row in the list. The added Gap makes up for the last card, which has none after
    /// it: three cards, for example, would give (900 + 20 - 3 * 288) / 2 = 28.
    /// </summary>
    const float Margin = (ListWidth + Gap - ui_skinWindow.CardsInRow * (CardWidth + Gap)) / 2;

    public static ui_skinWindow Build(RectNode layer)
    {
        var window = layer.Window("Skins", width: 960, height: 1420);
        // Raised by the height of the bar at the bottom of the map, and 50 more, to stay clear of
        // it.
        var body = window.Body.AtBottom(MapLayout.BarHeight + 50);

        var inUse = body.Row(10).AtTop(84);
        var picture = inUse.Showcase(null, 190);
        var words = inUse.Column(0).Sized(440, 150).Aligned(Align.Start);
        words.Text("In your hands", Theme.SmallSize).Colored(Theme.SoftInk);

        var well = body.Well(ListWidth, 1040).AtBottom(54);
        return window.Root.Add(
            new ui_skinWindow
            {
                CloseButton = window.AddClose(),
                CurrentSelectedIcon = picture,
                AlreadySelectedCaption = words.Text("", 60),
                List = well.ScrollList(
                    ListWidth,
                    well.Height - 12,
                    arrange: content =>
                        content
                            .AsGrid(ui_skinWindow.CardsInRow, CardWidth, CardHeight, Gap, new(Margin, Gap))
                            .Aligned(Align.Start)
                ),
                CardTemplate = SkinCard,
                ChestTemplate = ChestCard,
            }
        );
    }

    static ui_skinCard SkinCard()
    {
        var card = UiKit.Card(null, CardWidth, CardHeight).Called("Skin");
        // Added before the pictures, which are made in the initialiser below, so the halo lies
        // behind them.
        var owned = card.Sheet("Owned");
        owned.Icon(Glows.Halo, 250).AtTop(20).Colored(Theme.Gold.WithAlpha(0.55f));
        owned.Text("Use", 38).Astride(Anchors.Bottom, 0, 52).Colored(Theme.Blue);
        // Has the same place as the "Use" caption and comes later, so it covers that caption while
        // shown. It hangs on the card and not on the owned sheet, so it is switched separately.
        var current = card.Plate(Plates.Bead(Theme.Green, 60), 210, 60).Astride(Anchors.Bottom, 0, 52).Rect;
        current.Lettering("In use", 34);

        var locked = card.Sheet("Locked");
        locked.Icon(Icons.Lock, 56).AtTopRight(10, 56);
        var (charges, chargesText) = Charges(locked);
        return card.Add(
            new ui_skinCard
            {
                ClickButton = card.AsButton(),
                NameText = card.Text("", Theme.SmallSize).AtTop(12),
                UnlockedImg = card.Icon(null, 196).AtTop(56),
                LockedImg = card.Icon(null, 180).AtTop(62),
                Selected = card.Highlight().Node,
                Current = current,
                Unlcoked = owned,
                Locked = locked,
                AdCharges = charges,
                AdChargesText = chargesText,
            }
        );
    }

    static ui_chestCard ChestCard()
    {
        var card = UiKit.Card(null, CardWidth, CardHeight, Theme.Purple).Called("Chest");
        var ready = card.Sheet("Ready");
        ready.Rays(290).AtCenter(0, 16);
        // On the card itself, so the chest stays in view whichever sheet is shown; the rays of the
        // ready sheet were added earlier and lie behind it.
        card.Icon(Icons.Chest, 190).AtTop(62).Wiggling(5);
        var open = card.Plate(Plates.Bead(Theme.Green, 66), 210, 66).Astride(Anchors.Bottom, 0, 54).Pulsing().Rect;
        open.Lettering("Open!", 38);
        ready.Lettering("Free chest", Theme.SmallSize).AtTop(12);

        var waiting = card.Sheet("Waiting");
        // The clock is added first and the timer's label in the initialiser, which puts the label
        // after it in the row.
        var timer = waiting.Row(6).AtTop(12);
        timer.Icon(Icons.Clock, 48);
        var (charges, chargesText) = Charges(waiting);
        return card.Add(
            new ui_chestCard
            {
                ClickButton = card.AsButton(),
                CanBeOpenedBG = ready,
                OpenCaption = open,
                AdsPanel = waiting,
                TimerText = timer.Lettering("", 36),
                AdCharges = charges,
                AdChargesText = chargesText,
            }
        );
    }

    /// <summary>The advertisements watched so far, as marks and as a count.</summary>
    static (Node[] Marks, Label Count) Charges(RectNode parent)
    {
        var row = parent.Plate(Plates.Bead(Theme.Blue, 64), 244, 64).Astride(Anchors.Bottom, 0, 54).Rect.AsRow(6);
        row.Icon(Icons.Video, 52);
        // Each mark is a gold dot of 20 on a dark one of 26. Only the gold node is returned, so
        // hiding it leaves an empty socket. The spread builds the marks at once, before the count
        // is added, so the count stands last in the row.
        Node[] marks =
        [
            .. Enumerable
                .Range(0, ToolSkin_UnlockData.AdsToUnlock)
                .Select(_ => row.Patch(Theme.Smoke, 26, 26, 13).Rect.Patch(Theme.Gold, 20, 20, 10).Node),
        ];
        return (marks, row.Lettering("", 30));
    }
}
