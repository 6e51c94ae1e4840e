using System.Collections.Immutable;
using static Heartwood.Content.ResourceTable;

namespace Heartwood.Content;

/// <summary>A processing building in a state's table.</summary>
/// <param name="Coins">What its first level costs to build; the second costs twice that and the third three times.</param>
public sealed record ProcessingPlan(Works Works, int Coins) : BuildingPlan
{
    /// <summary>What a play takes and gives at each level, and how much of the building's own output it takes to build.</summary>
    static readonly ImmutableArray<(int Input, int Output, int Material)> Recipes = [(3, 4, 0), (5, 7, 4), (8, 11, 7)];

    const int SmallestBatch = 2;

    static readonly Vector3 MarkerOffset = new(0, 1.2f, 0);
    static readonly Vector3 TimerOffset = new(0, 0, -1.5f);

    /// <summary>How many of the three levels it has.</summary>
    public int Levels { get; init; } = Recipes.Length;

    /// <summary>If set, the last level makes one unit by itself in so many seconds.</summary>
    public float? AutomaticSeconds { get; init; }

    /// <summary>A finished building also takes less than its full load, so that no leftovers are stranded.</summary>
    IEnumerable<int> SmallBatches => Enumerable.Range(SmallestBatch, Recipes[Levels - 1].Input - SmallestBatch);

    public override MapGrade Build(BuildingPlot plot)
    {
        var site = StagePlan.Site(
            plot,
            Works.Id,
            Works.Icon,
            () => SiteModels.Plot(Works.Roof),
            Enumerable
                .Range(0, Levels)
                .Select(level => new StagePlan(
                    Works.Name,
                    Describe(level),
                    PriceOf(level),
                    () => Works.Model(plot.Biome, level)
                ))
        );
        if (AutomaticSeconds is { } seconds)
            site.constructionStages[^1].Node.Add(new Grade_AutomaticMode { productivity = new(1, seconds) });

        return site.Node.Add(
            new Grade_Mechanics
            {
                id = Works.Id,
                iconForMarker = Works.Icon,
                typeScene = Works.Kind,
                cell = plot.Cell,
                widget_for_construction = plot.NewWidget(MarkerOffset),
                additionalWidget = AutomaticSeconds is null ? null : plot.NewWidget(TimerOffset, isQuiet: true),
                upgradeLine =
                [
                    .. site.constructionStages.Select(
                        (stage, level) => stage.Node.Add(Recipe(level, Recipes[level].Input, plot.Biome, stage))
                    ),
                ],
                variants =
                [
                    .. SmallBatches.Select(input =>
                        site.Node.AddChild($"Batch of {input}").Add(Recipe(Levels - 1, input, plot.Biome))
                    ),
                ],
            }
        );
    }

    /// <summary>A batch of any size, at a level's yield.</summary>
    UpgradeData_Mechanics Recipe(int level, int input, Biome biome, ConstructionStage? stage = null) =>
        new()
        {
            ui_name = Works.Name,
            ui_description = Describe(level),
            icon = Works.Icon,
            inputResources = [Works.Input.Amount(input)],
            outputResources =
            [
                Works.Output.Amount((int)MathF.Round((float)input * Recipes[level].Output / Recipes[level].Input)),
            ],
            scenes = [.. Works.Scenes(biome).Select(scene => scene.Name)],
            constructionStage = stage,
        };

    SO_ResourcesSet PriceOf(int level) =>
        Recipes[level].Material is > 0 and var material
            ? [Coin.Amount(Coins * (level + 1)), Works.Output.Amount(material)]
            : [Coin.Amount(Coins)];

    string Describe(int level) =>
        AutomaticSeconds is not null && level == Levels - 1
            ? $"{Works.Description} It also works by itself, even while you are away!"
        : level > 0 ? $"{Works.Description} It takes bigger batches at a time."
        : Works.Description;
}
