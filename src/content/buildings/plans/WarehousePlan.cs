/*
 * Lays out the warehouse as a three-stage construction site and a grade with one level to each
 * stage. What it stores follows from the processing buildings in the map's plan, so a new building
 * there widens the store with no change here. Capacity grows by level and is the same for each
 * kind of goods.
 */
using System.Collections.Immutable;
using static Heartwood.Content.ResourceTable;

namespace Heartwood.Content;

/// <summary>The warehouse on the home cell. It keeps felled trees and whatever the state's buildings make.</summary>
public sealed record WarehousePlan : BuildingPlan
{
    const string Name = "Warehouse";

    /// <summary>
    /// BuildCoins pays for a stage's construction and Coins is the price of the level itself. The
    /// first level has an empty price of its own, but its stage still costs 10.
    /// </summary>
    static readonly ImmutableArray<(string Description, int Places, int Coins, int BuildCoins)> Levels =
    [
        ("A dry place for your timber. Automatic buildings work until it is full.", 20, 0, 10),
        ("Twice the room for all that you make.", 40, 100, 50),
        ("Room enough for a whole night's work.", 80, 250, 100),
    ];

    public override MapGrade Build(BuildingPlot plot)
    {
        // Felled trees are put in front, and Distinct keeps two buildings with the same output
        // from giving two entries. A plan with BranchRemover and BarkRemover yields felled trees,
        // logs and clean logs.
        var goods = plot
            .Map.Plan.Buildings.OfType<ProcessingPlan>()
            .Select(building => building.Works.Output)
            .Prepend(FelledTree)
            .Distinct();
        var site = StagePlan.Site(
            plot,
            Grade_Warehouse.Id,
            Icons.Warehouse,
            HomeModels.Camp,
            Levels.Select(
                (level, index) =>
                    new StagePlan(
                        Name,
                        level.Description,
                        [Coin.Amount(level.BuildCoins)],
                        () => HomeModels.Warehouse(plot.Biome, index)
                    )
            )
        );
        // Zip pairs levels and stages by position, which holds because the stages were made from
        // Levels. Places count for each resource apart: the first level takes 20 of every kind,
        // not 20 in all.
        return site.Node.Add(
            new Grade_Warehouse
            {
                id = Grade_Warehouse.Id,
                widgetForConstructions = plot.NewWidget(new(0, 1.2f, 0.3f)),
                upgradeLine =
                [
                    .. Levels.Zip(
                        site.constructionStages,
                        (level, stage) =>
                            stage.Node.Add(
                                new UpgradeData_Warehouse
                                {
                                    ui_name = Name,
                                    ui_description = level.Description,
                                    icon = Icons.Warehouse,
                                    price = level.Coins > 0 ? [Coin.Amount(level.Coins)] : [],
                                    capacity = [.. goods.Select(resource => resource.Amount(level.Places))],
                                    constructionStage = stage,
                                }
                            )
                    ),
                ],
            }
        );
    }
}
