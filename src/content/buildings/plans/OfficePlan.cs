/*
 * Turns a state's five prices into an office on the map. Build lays out the construction site,
 * hangs the manager on the look of its last stage, and returns a grade whose upgrade line holds
 * one level tied to that site.
 */
using System.Collections.Immutable;

namespace Heartwood.Content;

/// <summary>The office that completes a state.</summary>
/// <param name="Prices">Of its five stages.</param>
public sealed record OfficePlan(params SO_ResourcesSet[] Prices) : BuildingPlan
{
    public const string Id = "Office";

    const string Description = "The headquarters of your company. Finish it, and this state is yours!";

    /// <summary>
    /// The order is the building order, and each entry takes the price at the same position, so
    /// texts and Prices must change together.
    /// </summary>
    static readonly ImmutableArray<(string Name, string Description)> Stages =
    [
        ("Foundation", "Every great company starts on solid ground."),
        ("Ground floor", "Brick walls, and a door for your customers."),
        ("Upper floor", "A room with a view for the boss."),
        ("Roof", "Keeps the rain off the order books."),
        ("Clock tower", "The finishing touch, seen from all over the state."),
    ];

    public override MapGrade Build(BuildingPlot plot)
    {
        var site = StagePlan.Site(
            plot,
            Id,
            Icons.Office,
            () => SiteModels.Plot(Palette.Navy),
            StagePlan.Steps(Stages, Prices, step => MainModels.Office(plot.Biome, step))
        );
        // The last stage is the clock tower, and StagePlan gives each stage one final look, hence
        // index 0. As a child of that look, which starts inactive, the manager shares its turn and
        // scale.
        site.constructionStages[^1].finalVisual[0].AddChild(nameof(OfficeManager)).Add(new OfficeManager());

        var level = new UpgradeData_Office
        {
            ui_name = "Head office",
            ui_description = Description,
            icon = Icons.Office,
            constructionSite = site,
        };
        return site.Node.Add(
            new Grade_Office
            {
                id = Id,
                cell = plot.Cell,
                upgradeLine = [site.Node.Add(level)],
            }
        );
    }
}
