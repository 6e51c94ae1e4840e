using System.Collections.Immutable;
using static Heartwood.Content.ResourceTable;

namespace Heartwood.Content;

/// <summary>The truck on the home cell.</summary>
public sealed record TruckPlan : BuildingPlan
{
    /// <summary>The first two are loaded by hand, a throw for each tree, so they carry few.</summary>
    static readonly ImmutableArray<(string Name, string Description, int Trees)> Levels =
    [
        ("Old truck", "Brings your felled trees home. You load it and you drive it.", 5),
        ("Big truck", "Carries more, and comes with a driver.", 8),
        ("Crane truck", "Loads itself and drives itself. Just fell the trees!", 14),
    ];

    /// <summary>The coins that each level costs.</summary>
    public IReadOnlyList<int> Prices { get; init; } = [0, 80, 160];

    public override MapGrade Build(BuildingPlot plot)
    {
        var node = plot.Node.AddChild(Grade_Truck.Id);
        return node.Add(
            new Grade_Truck
            {
                id = Grade_Truck.Id,
                ui_name = "Truck",
                widget = plot.NewWidget(new(0, 0.9f, -0.8f)),
                iconForMarker = Icons.Truck,
                iconForMiniMarker = Icons.Upgrade,
                upgradeLine =
                [
                    .. Levels.Select(
                        (level, index) =>
                            node.AddChild(level.Name)
                                .Add(
                                    new UpgradeData_Truck
                                    {
                                        ui_name = level.Name,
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
