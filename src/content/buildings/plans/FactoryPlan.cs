/*
 * Turns a state's prices and product into a factory on the map. Build first lays out a five-stage
 * construction site, then hangs a single level and the grade that owns it on the site's node, and
 * returns the grade. Texts are the same for each factory, while product, prices and productivity
 * belong to the record.
 */
using System.Collections.Immutable;

namespace Heartwood.Content;

/// <summary>The factory that completes a state, and from then on makes its product.</summary>
/// <param name="Prices">Of its five stages.</param>
public sealed record FactoryPlan(SO_Product Product, params SO_ResourcesSet[] Prices) : BuildingPlan
{
    public const string Id = "Factory";

    const string Description = "Takes over all the work here, and makes goods to collect on the map of states.";

    /// <summary>
    /// Matched to Prices by position: StagePlan.Steps reads prices[step] for each text, so fewer
    /// than five prices throws while the site is laid out, and a sixth would be ignored.
    /// </summary>
    static readonly ImmutableArray<(string Name, string Description)> Stages =
    [
        ("Foundation", "A floor that will bear heavy machines."),
        ("Brick hall", "Room for a hundred workers."),
        ("Roof", "With skylights, to work by daylight."),
        ("Boiler house", "Two tall chimneys and plenty of steam."),
        ("Production line", "Starts the factory, which sells all your stock here."),
    ];

    public static SO_Product Furniture { get; } =
        new()
        {
            id = "Furniture",
            ui_name = "Furniture",
            icon = Icons.Furniture,
            priceCoins = 60,
        };
    public static SO_Product Boards { get; } =
        new()
        {
            id = "Boards",
            ui_name = "Floorboard",
            icon = Icons.WoodBoards,
            priceCoins = 70,
        };

    public ProductivityData Productivity { get; init; } = new(1, 120);

    public override MapGrade Build(BuildingPlot plot)
    {
        // Each stage keeps only a function for its model, called with step 0 for the foundation up
        // to 4 for the production line.
        var site = StagePlan.Site(
            plot,
            Id,
            Icons.Factory,
            () => SiteModels.Plot(Palette.Teal),
            StagePlan.Steps(Stages, Prices, step => MainModels.Factory(plot.Biome, step))
        );
        var level = new UpgradeData_Factory
        {
            ui_name = $"{Product.ui_name} factory",
            ui_description = Description,
            icon = Icons.Factory,
            productivity = Productivity,
            constructionSite = site,
        };
        var factory = site.Node.Add(
            new Grade_Factory
            {
                id = Id,
                iconForMarker = Icons.Factory,
                product = Product,
                cell = plot.Cell,
                upgradeLine = [site.Node.Add(level)],
            }
        );
        // Level and grade refer to each other. The grade takes the level in its initializer, so
        // this link back can only be set afterwards.
        level.gradeFactory = factory;
        return factory;
    }
}
