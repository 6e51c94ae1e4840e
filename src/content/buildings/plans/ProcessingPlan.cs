using static Heartwood.Content.ResourceTable;

namespace Heartwood.Content;

/// <summary>A processing building in a state's table.</summary>
/// <param name="Coins">What its first level costs to build; the second costs twice that and the third three times.</param>
public sealed record ProcessingPlan(Works Works, int Coins) : BuildingPlan
{
    /// <summary>What a play takes and gives at each level, and how much of the building's own output it takes to build.</summary>
    static readonly (int Input, int Output, int Material)[] Recipes = [(3, 4, 0), (5, 7, 4), (8, 11, 7)];

    static readonly Vector3 MarkerOffset = new(0, 1.7f, 0);
    static readonly Vector3 TimerOffset = new(-0.2f, 1, 0.3f);

    /// <summary>How many of the three levels it has.</summary>
    public int Levels { get; init; } = Recipes.Length;

    /// <summary>If set, the last level makes one unit by itself in so many seconds.</summary>
    public float? AutomaticSeconds { get; init; }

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
                    Works.Names[level],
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
                ui_name = Works.Names[0],
                ui_description = Works.Description,
                iconForMarker = Works.Icon,
                typeScene = Works.Kind,
                cell = plot.Cell,
                widget_for_construction = plot.NewWidget(MarkerOffset),
                additionalWidget = AutomaticSeconds is null ? null : plot.NewWidget(TimerOffset, isQuiet: true),
                upgradeLine = [.. site.constructionStages.Select((stage, level) => Level(stage, level, plot.Biome))],
            }
        );
    }

    UpgradeData_Mechanics Level(ConstructionStage stage, int level, Biome biome) =>
        stage.Node.Add(
            new UpgradeData_Mechanics
            {
                ui_name = stage.visualName,
                ui_description = stage.visualDescription,
                icon = Works.Icon,
                inputResources = [Works.Input.Amount(Recipes[level].Input)],
                outputResources = [Works.Output.Amount(Recipes[level].Output)],
                scenes = [.. Works.Scenes(biome).Select(scene => scene.Name)],
                constructionStage = stage,
            }
        );

    SO_ResourcesSet PriceOf(int level) =>
        Recipes[level].Material is > 0 and var material
            ? [Coin.Amount(Coins * (level + 1)), Works.Output.Amount(material)]
            : [Coin.Amount(Coins)];

    string Describe(int level) =>
        AutomaticSeconds is not null && level == Levels - 1 ? $"{Works.Description} It also works by itself!"
        : level > 0 ? $"{Works.Description} Better tools waste less wood."
        : Works.Description;
}
