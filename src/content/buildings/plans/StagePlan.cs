namespace Heartwood.Content;

/// <summary>One step of a construction, and the whole building as it leaves it.</summary>
public sealed record StagePlan(string Name, string Description, SO_ResourcesSet Price, Func<Node> Model)
{
    /// <summary>The stages of a building whose texts are its own and whose prices are a state's.</summary>
    public static IEnumerable<StagePlan> Steps(
        IEnumerable<(string Name, string Description)> texts,
        IReadOnlyList<SO_ResourcesSet> prices,
        Func<int, Node> model
    ) => texts.Select((text, step) => new StagePlan(text.Name, text.Description, prices[step], () => model(step)));

    /// <summary>Lays out a site, whose stages are saved under the id and their number. It shows its start until one is built.</summary>
    public static ConstructionSite_Base Site(
        BuildingPlot plot,
        string id,
        Sprite icon,
        Func<Node> start,
        IEnumerable<StagePlan> stages
    )
    {
        var site = plot.Node.AddChild(id);
        var untouched = BuildingLook.Add(site, start);
        untouched.Active = true;

        var standing = start;
        List<ConstructionStage> chain = [];
        foreach (var plan in stages)
        {
            chain.Add(plan.Build(site.AddChild($"Stage {chain.Count + 1}"), icon, standing));
            standing = plan.Model;
        }

        return site.Add(
            new ConstructionSite_Base { startConstructionVisual = [untouched], constructionStages = chain }
        );
    }

    // A stage hides its predecessor's look while it is built, so it shows a copy of that inside its scaffolding.
    ConstructionStage Build(Node node, Sprite icon, Func<Node> standing) =>
        node.Add(
            new ConstructionStage
            {
                icon = icon,
                visualName = Name,
                visualDescription = Description,
                priceConstruction = Price,
                constructionVisual = [BuildingLook.Add(node, standing)],
                workersVisual = [BuildingLook.Add(node, SiteModels.Works)],
                finalVisual = [BuildingLook.Add(node, Model)],
            }
        );
}
