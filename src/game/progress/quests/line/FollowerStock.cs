namespace Heartwood.Game;

/// <summary>
/// The least stock that a player who follows a map's quest line holds, step by step, with the buildings and the truck
/// that the line has had built so far. A line asks it, before it sends the player to a building, what the building
/// still lacks, so that the quest helper never leads to a box that says something is lacking.
/// </summary>
public sealed class FollowerStock(MapManager map)
{
    readonly Dictionary<string, int> builtLevels = [];
    readonly Dictionary<ResourceID, int> least = [];
    int truckIndex;

    public int Holds(ResourceID good) => least.GetValueOrDefault(good);

    /// <summary>The truck's level, counted from 0, from now on.</summary>
    public void BuysTruck(int index) => truckIndex = index;

    /// <summary>Adds the felled trees that the truck of the time takes home from a site after its level is won.</summary>
    public void Hauls(MPO_FellingSite site)
    {
        if (map.grades.Find(grade => grade.id == Grade_Truck.Id)?.upgradeLine[truckIndex] is UpgradeData_Truck truck)
            Hold(
                ResourceID.FelledTree,
                Holds(ResourceID.FelledTree)
                    + truck.Carries(site.reward.ToResourcesList()).GetCount(ResourceID.FelledTree)
            );
    }

    /// <summary>Gaining an amount from now on, whatever is in stock.</summary>
    /// <returns>What must be stocked first, in the order to ask for it.</returns>
    public IReadOnlyList<Shortfall> Gains(ResourceID good, int count)
    {
        var after = Holds(good) + count;
        var first = Feed(good, after);
        Hold(good, after);
        return first;
    }

    /// <summary>Having an amount in stock.</summary>
    /// <returns>What must be stocked first, in the order to ask for it.</returns>
    public IReadOnlyList<Shortfall> Stocks(ResourceID good, int count)
    {
        var first = Feed(good, count);
        Hold(good, Math.Max(Holds(good), count));
        return first;
    }

    /// <summary>One play at a building that has been built.</summary>
    /// <returns>What must be stocked first, in the order to ask for it.</returns>
    public IReadOnlyList<Shortfall> Plays(string works)
    {
        List<Shortfall> first = [];
        if (Recipe(works) is { } recipe)
            Run(recipe, runs: 1, first);
        return first;
    }

    /// <summary>Pays for a stage, and counts the level if the stage is one of a building.</summary>
    /// <param name="id">Of a building, or of a construction cell.</param>
    public void Builds(string id, int stage, SO_ResourcesSet? price)
    {
        foreach (var amount in (price ?? []).Where(entry => entry.resource.id.IsStock()))
            Use(amount.resource.id, amount.count);
        if (map.grades.Exists(grade => grade.id == id))
            builtLevels[id] = stage;
    }

    /// <summary>What the buildings need to bring a resource up to a count, if the stock may lack it.</summary>
    List<Shortfall> Feed(ResourceID good, int count)
    {
        List<Shortfall> first = [];
        Feed(good, count, first);
        return first;
    }

    void Feed(ResourceID good, int count, List<Shortfall> first)
    {
        var missing = count - Holds(good);
        if (missing <= 0 || Maker(good) is not { } recipe)
            return;

        var made = recipe.outputResources.GetCountData(good);
        Run(recipe, runs: (missing + made - 1) / made, first);
    }

    /// <summary>Asks for the input of so many plays of a recipe, and counts what they use and make.</summary>
    void Run(UpgradeData_Mechanics recipe, int runs, List<Shortfall> first)
    {
        foreach (var input in recipe.inputResources.Where(entry => entry.resource.id.IsStock()))
        {
            var (good, needed) = (input.resource.id, input.count * runs);
            if (Holds(good) < needed)
            {
                Feed(good, needed, first);
                first.Add(new(recipe, input.resource.Amount(needed)));
                Hold(good, needed);
            }
            Use(good, needed);
        }

        foreach (var output in recipe.outputResources.Where(entry => entry.resource.id.IsStock()))
            Hold(output.resource.id, Holds(output.resource.id) + output.count * runs);
    }

    /// <summary>The recipe of the highest level built so far of the building that makes a resource.</summary>
    UpgradeData_Mechanics? Maker(ResourceID good) =>
        map
            .grades.OfType<Grade_Mechanics>()
            .Where(works => works.OutputContainsResource(good))
            .Select(works => Recipe(works.id))
            .FirstOrDefault(recipe => recipe is not null);

    UpgradeData_Mechanics? Recipe(string works) =>
        builtLevels.GetValueOrDefault(works) is > 0 and var level
            ? map.grades.Find(grade => grade.id == works)?.upgradeLine[level - 1] as UpgradeData_Mechanics
            : null;

    void Hold(ResourceID good, int count) => least[good] = count;

    void Use(ResourceID good, int count) => Hold(good, Math.Max(0, Holds(good) - count));
}

/// <summary>An amount that a recipe takes and the stock may lack.</summary>
public readonly record struct Shortfall(UpgradeData_Mechanics Recipe, ResourceCount Amount);
