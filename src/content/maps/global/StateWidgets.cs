/*
 * Builds the widget that floats over each state, with one card for an open state, one for a locked
 * state, and the production display below them. Build lays out the parts and passes them to a
 * UI_StateWidget, which holds the references. Card makes the frame that both cards share, while
 * Product makes the round tile used for the single factory product and, through Slot, for each
 * product in the row. The row lives in an area shrunk to a fifth, so Slot's tiles are enlarged to
 * make up for it.
 */
namespace Heartwood.Content;

/// <summary>The billboards of the global map.</summary>
static class StateWidgets
{
    /// <summary>The cells size the row of products in units five times finer than the rest.</summary>
    const float ProductsScale = 0.2f;
    /// <summary>
    /// At this scale a card 250 wide spans 1.575 world units.
    /// </summary>
    const float WorldUnitsPerUnit = 0.0063f;

    /// <summary>The products lie in front of the camp, clear of the cards of the states next door.</summary>
    const float ProductsDrop = 225;
    const float CardWidth = 250;
    const float CardHeight = 164;

    public static UI_StateWidget Build(Node parent, string title, string action = "Enter")
    {
        // Both cards are built at the same place and neither is hidden here.
        var root = Canvas.Billboard(title, Vector2.Zero, parent, WorldUnitsPerUnit);
        var open = Card(root, title, Theme.Cream, "Open");
        var icon = open.Row.Icon(null, 72);
        open.Row.Plate(Plates.Key(Theme.Green, 76), 138, 76).Rect.Lettering(action, 34).AtCenter(0, 6);
        var locked = Card(root, title, Theme.Sand, "Locked");
        locked.Row.Icon(Icons.Lock, 58);
        var price = locked.Row.Amount(Icons.Gem, "", 42);
        root.ClearOfTopBars([open.Button.Rect, locked.Button.Rect], Theme.CountersHeight);

        var production = root.Area(0, 0, "Production").AtCenter(0, -ProductsDrop);
        // What is added to this area is measured in the finer units: the 600 by 660 backing comes
        // out at 120 by 132.
        var fine = production.Area(0, 0).AtCenter().Magnified(ProductsScale);
        var back = fine.Patch(Theme.Smoke, 600, 660, 150).Rect.AtCenter(0, -40);
        // This tile hangs from the unscaled area, so it needs no holder and its 116 is its real
        // size.
        var factory = Product(production, 116);
        return root.Add(
            new UI_StateWidget
            {
                openGO = open.Button.Node,
                buttonOpen = open.Button,
                iconOpen = icon,
                signalOpen = open.Button.Node.Alert().Node,
                attentionPoint = open.Button.Node.Alert().Hidden().Node,
                lockedGO = locked.Button.Node,
                buttonLocked = locked.Button,
                priceTMP = price.Label,
                signalLocked = locked.Button.Node.Alert().Node,
                uiFactoryProduct = factory.Hidden(),
                productSlotTemplate = Slot,
                backForProductsContainer = back.Hidden(),
                productsContainer = fine.Row(0).AtCenter().Hidden(),
                buttonForProducts = production
                    .Area(CardWidth + 60, 116, "Products")
                    .AtCenter()
                    .AsButton(pressedScale: 1)
                    .Hidden(),
                task_helper = root.PointingHand(40, CardHeight / 2).Hidden(),
            }
        );
    }

    /// <summary>A hidden hand that taps the widget on a node.</summary>
    public static Node Hand(Node widget) => widget.PointingHand(40, CardHeight / 2).Hidden();

    /// <summary>
    /// The whole card is the button, and the row is returned for the caller to fill. The card is
    /// raised by 25 and its tail lowered by 25, so the tail points at the anchor.
    /// </summary>
    static (Button Button, RectNode Row) Card(RectNode root, string title, Color color, string name)
    {
        var card = root.Board(CardWidth, CardHeight, color).Called($"{name} {title}").AtBottom(25).Bobbing(4);
        card.Plate(Plates.Tail(color), 60, 50).AtBottom(-25);
        card.Text(title, 34).Sized(CardWidth - 20, 48).AtTop(12).Wrap = false;
        return (card.AsButton(), card.Row(8).AtBottom(26));
    }

    static UI_ProductInfo Slot()
    {
        // The slot takes 500 fine units, which is 100 on the widget, and its tile shows at 92,
        // leaving 8 between neighbours.
        var slot = UiKit.Area(null, 500, 500, "Product");
        return Product(slot, 92, slot);
    }

    /// <summary>
    /// With a holder, the component sits on the holder and the tile is enlarged 1 / 0.2 = 5 times
    /// to cancel the shrunken row. Without one, it sits on the tile itself at plain size.
    /// </summary>
    static UI_ProductInfo Product(RectNode parent, float size, RectNode? holder = null)
    {
        var tile = parent.Area(size, size, "Product").AtCenter(0, 0).Magnified(holder is null ? 1 : 1 / ProductsScale);
        // A corner radius of half the size makes a circle. The cream one is 8 smaller, which
        // leaves a dark rim 4 wide for the ring to run along.
        tile.Patch(Theme.Ink, size, size, size / 2);
        tile.Patch(Theme.Cream, size - 8, size - 8, size / 2 - 4);
        var fill = tile.Icon(Glows.Ring, size - 4).Colored(Theme.Green);
        fill.FillMode = FillMode.Clockwise;
        return (holder ?? tile).Add(
            new UI_ProductInfo
            {
                fillImage = fill,
                icon = tile.Icon(null, size * 0.68f),
                labelTMP = tile.Lettering("", 32).Astride(Anchors.Bottom, 0, 4),
            }
        );
    }
}
