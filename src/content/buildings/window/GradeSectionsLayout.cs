/*
 * Builds the sections that can fill the well and hands their parts to a GradeSections. Every
 * section starts hidden, and they lie over one another in the same well. A store is a centred grid
 * of tiles, while a recipe is an input row, an arrow and an output row. The lists get a function
 * that makes tiles, plain for buying and the top level, growing for an upgrade.
 */
namespace Heartwood.Content;

/// <summary>The well of the buildings page, which shows a level's recipe or what it holds.</summary>
static class GradeSectionsLayout
{
    const float TileWidth = 122;
    const float TileHeight = 160;
    /// <summary>
    /// Distance of each side from the middle, where the arrow stands: input at -235, output at 235.
    /// </summary>
    const float RecipeSide = 235;

    static readonly Color Gain = Theme.Green.Shaded(0.75f);

    public static GradeSections Build(RectNode well)
    {
        // Upgrades have a section each for recipe and store, whereas buying and the top level have
        // one section with two sheets inside.
        var (buy, upgrade, upgradeStore, max) = (Section(), Section(), Section(), Section());
        // Only sections are hidden here, not these sheets, so whoever shows a section must also
        // choose between its store and its recipe.
        var (buyStore, buyRecipe, maxStore, maxRecipe) = (buy.Sheet(), buy.Sheet(), max.Sheet(), max.Sheet());
        // Added to the section itself, so it goes with either sheet.
        max.Amount(Icons.Star, "Top level reached", Theme.BodySize).Astride(Anchors.Bottom, 0, -90);
        // The upgrade section is itself a recipe, so it gets its arrow directly. The cast gives
        // the list a type, without which foreach could not take it.
        foreach (var recipe in (RectNode[])[buyRecipe, upgrade, maxRecipe])
            recipe.Icon(Icons.ArrowRight, 110).AtCenter();

        return new()
        {
            buySection = buy,
            buyWhRoot = buyStore,
            buyWhResourcesParent = Store(buyStore, Tile),
            buyMechsRoot = buyRecipe,
            buyInput = Side(buyRecipe, -RecipeSide, Tile),
            buyOutput = Side(buyRecipe, RecipeSide, Tile),
            upgradeSection = upgrade,
            upgradeInput = Side(upgrade, -RecipeSide, GrowingTile),
            upgradeOutput = Side(upgrade, RecipeSide, GrowingTile),
            upgradeWhSection = upgradeStore,
            upgradeWhParent = Store(upgradeStore, GrowingTile),
            maxSection = max,
            maxWhRoot = maxStore,
            maxWhParent = Store(maxStore, Tile),
            maxMechsRoot = maxRecipe,
            maxInput = Side(maxRecipe, -RecipeSide, Tile),
            maxOutput = Side(maxRecipe, RecipeSide, Tile),
        };

        RectNode Section() => well.Sheet("Section").Hidden();
    }

    static SlotList Store(RectNode section, Func<UI_InfoSlot> tile) =>
        new(section.Grid(5, TileWidth, TileHeight, 8).AtCenter(), tile);

    static SlotList Side(RectNode section, float x, Func<UI_InfoSlot> tile) => new(section.Row(8).AtCenter(x), tile);

    /// <summary>
    /// Stands 140 high in a grid cell of 160; a growing tile uses the full height for its second
    /// amount.
    /// </summary>
    static UI_InfoSlot Tile()
    {
        var tile = UiKit.Card(null, TileWidth, TileHeight - 20).Called("Slot");
        var icon = tile.Icon(null, 84).AtTop(8);
        // Stays on one line in a box 110 wide, and long amounts shrink from size 34 down to 16 at
        // the least.
        var amount = tile.Text("", 34).Sized(TileWidth - 12, 44).AtBottom(8);
        (amount.Wrap, amount.MinFontSize) = (false, 16);
        return tile.Add(
            new UI_InfoSlot
            {
                ui_icon = icon,
                ui_info = amount,
                rootVisual = tile,
            }
        );
    }

    /// <summary>The present amount over the next level's.</summary>
    static UI_InfoSlot GrowingTile()
    {
        var tile = UiKit.Card(null, TileWidth, TileHeight).Called("Slot");
        var icon = tile.Icon(null, 76).AtTop(6);
        // Holds the next level's amount beside its arrow, at the foot of the tile; the present
        // amount is set above it.
        var next = tile.Row(2).AtBottom(8);
        next.Icon(Icons.Upgrade, 30);
        return tile.Add(
            new UI_InfoSlot
            {
                ui_icon = icon,
                ui_info = tile.Text("", Theme.LeastSize).Colored(Theme.SoftInk).Astride(Anchors.Bottom, 0, 66),
                ui_infoAdditional = next.Text("", 32).Colored(Gain),
                images = [tile.Require<Image>()],
                rootVisual = tile,
            }
        );
    }
}
