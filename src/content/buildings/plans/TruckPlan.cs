/*
 * Makes the truck's grade with one level for each entry of the table. There is no construction
 * site: a level has a price in coins, a capacity in felled trees and a look of its own. Levels and
 * looks alike are children of one truck node.
 */
using System.Collections.Immutable;
using static Heartwood.Content.ResourceTable;

namespace Heartwood.Content;

/// <summary>The truck on the home cell.</summary>
public sealed record TruckPlan : BuildingPlan
{
    const string Name = "Truck";

    /// <summary>The first two are loaded by hand, a throw for each tree, so they carry few.</summary>
    static readonly ImmutableArray<(string Description, int Trees)> Levels =
    [
        ("An old truck that brings your felled trees home. You load it and you drive it.", 5),
        ("A big truck: it carries more and comes with a driver, but you still load it.", 8),
        ("A crane truck: it loads itself and drives itself. Just fell the trees!", 14),
    ];

    /// <summary>The coins that each level costs.</summary>
    public IReadOnlyList<int> Prices { get; init; } = [0, 80, 160];

    /// <summary>
    /// Prices is read by level index, so a list shorter than three throws. A price of 0 becomes an
    /// empty set, not an entry of zero coins: by default the first truck is free and carries 5
    /// trees, the second costs 80 and carries 8.
    /// </summary>
    public override MapGrade Build(BuildingPlot plot)
    {
        // Made before the grade, since the levels below are added to it while the grade's
        // initializer runs.
        var node = plot.Node.AddChild(Grade_Truck.Id);
        return node.Add(
            new Grade_Truck
            {
                id = Grade_Truck.Id,
                widget = plot.NewWidget(new(0, 0.9f, -0.8f)),
                iconForMarker = Icons.Truck,
                iconForMiniMarker = Icons.Upgrade,
                upgradeLine =
                [
                    .. Levels.Select(
                        (level, index) =>
                            node.AddChild($"{Name} {index + 1}")
                                .Add(
                                    new UpgradeData_Truck
                                    {
                                        ui_name = Name,
                                        ui_description = level.Description,
                                        icon = Icons.Truck,
                                        price = Prices[index] > 0 ? [Coin.Amount(Prices[index])] : [],
                                        capacity = [FelledTree.Amount(level.Trees)],
                                        visual = [BuildingLook.Add(node, () => HomeModels.Truck(index))],
                                    }
                                )
                    ),
                ],
            }
        );
    }
}
