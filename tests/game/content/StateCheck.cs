/*
 * Collects the faults of one state as readable sentences, so that an empty result means a sound
 * table. Faults runs the checks in a set order: Ids compares the live map with the dormant copy
 * and Gates looks at the live map while nothing has been bought, then Loads buys along the quest
 * line and Reach buys whatever is left. Sources and Names read just the copy, so those purchases
 * don't touch them. As the live map is used up on the way, a second run on it would judge a
 * different map.
 */
using System.Text.RegularExpressions;

namespace Heartwood.Game.Tests;

/// <summary>Looks for what is wrong with one state's table, on its live map and on a dormant copy.</summary>
sealed partial class StateCheck(StatePlan plan, MapManager live)
{
    const int LeastLoggingCells = 10;

    /// <summary>
    /// Built once and only read here, so it stays as built while the live map changes.
    /// </summary>
    readonly StateMap copy = StateBuilder.Dormant(plan);

    IEnumerable<UpgradeData_Mechanics> Recipes => All<UpgradeData_Mechanics>(copy.Root);
    IEnumerable<string> LoggingLevels => plan.Cells.OfType<LoggingCell>().Select(cell => cell.Level);
    IEnumerable<string> CommercialLevels =>
        plan
            .Cells.OfType<CommercialCell>()
            .SelectMany(cell => cell.Levels.list)
            .Select(level => level.SceneName)
            .Distinct();

    /// <summary>
    /// Gives each repeated item once: 3, 5, 3, 3 yields a single 3.
    /// </summary>
    public static IEnumerable<T> Repeated<T>(IEnumerable<T> items)
        where T : notnull => items.CountBy(item => item).Where(pair => pair.Value > 1).Select(pair => pair.Key);

    /// <summary>Buys the live map up on the way.</summary>
    public IEnumerable<string> Faults() =>
        [.. Ids(), .. Scenes(), .. Essentials(), .. Gates(), .. Loads(), .. Sources(), .. Names(), .. Reach()];

    static List<T> All<T>(Node root)
        where T : class => root.GetAllInChildren<T>(includeInactive: true);

    /// <summary>
    /// The kind in front keeps a cell and a building with the same id from counting as duplicates,
    /// and Ids relies on the word "quest" to tell quests apart.
    /// </summary>
    static List<string> IdsUnder(Node root) =>
        [
            .. All<MapCell>(root).Select(cell => $"cell {cell.GetID()}"),
            .. All<MapGrade>(root).Select(grade => $"building {grade.id}"),
            .. All<ConstructionStage>(root).Select(stage => $"stage {stage.GetID()}"),
            .. All<Quest_Base>(root).Select(quest => $"quest {quest.GetID()}"),
        ];

    IEnumerable<string> Ids()
    {
        var (liveIds, copyIds) = (IdsUnder(Scene.Root), IdsUnder(copy.Root));
        // Hex.Home counts as taken, so a planned cell placed there is reported too. The comparison
        // is uneven on purpose of the filter below: a quest may exist on the live map alone, but
        // one found only in the copy is a fault.
        return
        [
            .. Repeated(plan.Cells.Select(cell => cell.At).Append(Hex.Home)).Select(at => $"Two cells are at {at}."),
            .. Repeated(copyIds).Select(id => $"The {id} is there twice."),
            .. copyIds.Except(liveIds).Select(id => $"Only the dormant copy has the {id}."),
            .. liveIds
                .Except(copyIds)
                .Where(id => !id.StartsWith("quest", StringComparison.Ordinal))
                .Select(id => $"The dormant copy lacks the {id}."),
            .. All<MeshRenderer>(copy.Root).Select(look => $"The dormant copy draws {look.Node.Path}."),
        ];
    }

    /// <summary>
    /// A building keeps its name at every level, and the quests call it by that name. A word such as "shed" or "mill"
    /// names a building together with the word before it, unless it is a whole name by itself.
    /// </summary>
    IEnumerable<string> Names()
    {
        var grades = All<MapGrade>(copy.Root);
        // Lower case on both sides, because the quest texts are lowered before they are matched.
        var names = grades.Select(grade => Name(grade).ToLowerInvariant()).ToHashSet();
        var renamed =
            from grade in grades.Where(grade => grade is not MainGrade)
            from name in grade
                .upgradeLine.Select(level => level.ui_name)
                .Concat(grade.Stages.Select(stage => stage.visualName))
            where name != Name(grade)
            select $"The {grade.id} is also called '{name}'.";
        // For "the old tool shed" the phrase is "tool shed" and the noun "shed"; the text passes
        // if either is the name of a building.
        var misnamed =
            from quest in All<Quest_Base>(copy.Root)
            from text in new[] { quest.ui_helperMessage, quest.ui_description }
            from match in BuildingWord().Matches(text.ToLowerInvariant())
            let phrase = match.Groups["phrase"].Value
            where !names.Contains(match.Groups["noun"].Value) && !names.Contains(phrase)
            select $"The quest '{quest.GetID()}' speaks of a '{phrase}', which no building here is called.";
        return [.. renamed.Concat(misnamed).Distinct()];

        // A building is called what its first level is called.
        static string Name(MapGrade grade) => grade.upgradeLine[0].ui_name;
    }

    /// <summary>
    /// The word in front is optional and at most one is taken. The word boundaries keep "shed" from
    /// matching inside "woodshed" and leave out plurals such as "sheds". The nouns are lower case,
    /// so the text must be as well.
    /// </summary>
    [GeneratedRegex(
        @"(?<phrase>(?:[\w']+ )?(?<noun>\b(?:shed|shop|mill|hut|barn|depot|vat|yard|bench|workshop|sawmill|woodshed)))\b"
    )]
    private static partial Regex BuildingWord();

    /// <summary>
    /// Except and Intersect return each name once, so a scene shared by several cells is reported a
    /// single time.
    /// </summary>
    IEnumerable<string> Scenes() =>
        [
            .. LoggingLevels
                .Concat(CommercialLevels)
                .Concat(Recipes.SelectMany(recipe => recipe.scenes))
                .Except(SceneCatalogue.Names)
                .Select(scene => $"The scene '{scene}' is missing."),
            .. LoggingLevels
                .Intersect(CommercialLevels)
                .Select(scene => $"'{scene}' is both a logging and a commercial level."),
        ];

    IEnumerable<string> Essentials()
    {
        if (LoggingLevels.Count() < LeastLoggingCells || !CommercialLevels.Any())
            yield return "There are too few cells to fell on.";
        // A cell that pays exactly the greatest fine is reported as well.
        foreach (var cell in plan.Cells.OfType<CommercialCell>().Where(cell => cell.Coins <= LevelManager.GreatestFine))
            yield return $"One mishap can cost more than '{cell.Id}' pays.";
        if (live.GetMainBuildingCell() is null || live.GetWarehouse() is null)
            yield return "The main building or the warehouse is missing.";
    }

    /// <summary>A gate that lets go on a new map holds nothing back.</summary>
    IEnumerable<string> Gates() =>
        from cell in live.cells
        where plan.Cells.Any(planned => planned.Id == cell.Node.Name && planned.Gate is not null)
        where cell.Get<CellHider_Base>()?.IsActive() != true && cell.payObject?.IsBlocked != true
        select $"The gate of '{cell.GetID()}' is open from the start.";

    /// <summary>
    /// Each site must fit on the truck that the quests have bought by the time they lead there. A step that asks for
    /// felled trees leads to the nearest site that has some, so then every site for sale must fit. Walks the live map
    /// along the line, buying and building what each step asks for.
    /// </summary>
    IEnumerable<string> Loads()
    {
        // The list is indexed by upgrade level, so the trucks must stand in the scene in the order
        // of their upgrades.
        var trucks = All<UpgradeData_Truck>(Scene.Root);
        var sites = All<MPO_FellingSite>(Scene.Root);
        var (level, judged) = (0, new HashSet<MPO_FellingSite>());
        foreach (var quest in live.quests_line)
        {
            // Cell states are read after the purchases of all earlier quests, so a site revealed
            // by one of them is included here.
            IEnumerable<MPO_FellingSite> led = quest switch
            {
                Quest_CompleteLevel { scene_data: MPO_FellingSite site } => [site],
                Quest_CollectResources { targetResource.resource.id: ResourceID.FelledTree } => sites.Where(site =>
                    site.myCell is { State: not MapCellState.Hidden }
                ),
                _ => [],
            };
            // Add returns false for a site seen before, so each is judged once, with the truck
            // owned when a quest first leads to it.
            foreach (var site in led.Where(judged.Add))
            {
                var (trees, load) = (
                    site.reward.ToResourcesList(),
                    trucks[level].Carries(site.reward.ToResourcesList())
                );
                // Only felled trees are compared: a site yielding 12 with a truck that takes 10 is
                // reported.
                if (load.GetCount(ResourceID.FelledTree) < trees.GetCount(ResourceID.FelledTree))
                    yield return $"'{site.GetID()}' yields more than a load of {load.GetCount(ResourceID.FelledTree)} trees at '{quest.GetID()}'.";
            }

            // The step takes effect after the judging, so a truck bought here counts from the next
            // quest on.
            switch (quest)
            {
                case Quest_BuyGrade { targetGrade: Grade_Truck } truck:
                    // A later quest for a lower grade must not take the better truck away: after
                    // index 2, index 1 leaves the level at 2.
                    level = Math.Max(level, truck.indexUpgrade);
                    break;
                case Quest_CompleteLevel { scene_data: var cell }:
                    cell.ForceBuyObject();
                    break;
                case Quest_BuyCell { targetCell.payObject: { } cell }:
                    cell.ForceBuyObject();
                    break;
                case Quest_CompleteConstructionStage { targetConstructionStage: { } stage }:
                    stage.Test_ForceCompleteConstruction();
                    break;
            }
        }
    }

    IEnumerable<string> Sources()
    {
        HashSet<ResourceID> made = [ResourceID.FelledTree];
        // A missing or empty price can be paid, and resources that are not stock never stand in
        // the way. Just stock that nothing has made yet blocks a price.
        bool CanPay(SO_ResourcesSet? price) =>
            price?.All(entry => !entry.resource.id.IsStock() || made.Contains(entry.resource.id)) != false;

        // What can be built and fed with the resources so far adds its own, until nothing new comes.
        for (var before = 0; before < made.Count; )
        {
            // A recipe listed before the one that feeds it fails in this round and succeeds in the
            // next, hence the repetition. The set only grows, and a round that adds nothing ends
            // the loop.
            before = made.Count;
            foreach (
                var recipe in Recipes.Where(recipe =>
                    CanPay(recipe.inputResources) && CanPay(recipe.constructionStage?.priceConstruction)
                )
            )
                made.UnionWith(recipe.outputResources.Select(entry => entry.resource.id));
        }

        (Node Asker, SO_ResourcesSet? Price)[] demands =
        [
            .. All<ConstructionStage>(copy.Root).Select(stage => (stage.Node, stage.priceConstruction)),
            .. All<UpgradeData_Base>(copy.Root).Select(level => (level.Node, level.price)),
            .. Recipes.Select(recipe => (recipe.Node, recipe.inputResources)),
        ];
        // Each entry is tested as a price of its own, so the message names the very resource that
        // is lacking.
        return from demand in demands
            from entry in demand.Price ?? []
            where !CanPay([entry])
            select $"{demand.Asker.Path} asks for {entry.resource.id}, which has no source.";
    }

    /// <summary>
    /// The buying happens when this is called, not when the result is read, unlike in Loads, which
    /// works as it is enumerated.
    /// </summary>
    IEnumerable<string> Reach()
    {
        // The first stage of every workshop is finished up front, so cells that wait for one are
        // not taken for unreachable.
        foreach (var stage in live.grades.OfType<Grade_Mechanics>().Select(workshop => workshop.Stages.First()))
            stage.Test_ForceCompleteConstruction();
        // The search starts afresh after each purchase, because buying one cell can unlock others.
        // It ends only if a purchase takes the cell out of the Locked state; otherwise the same
        // cell would be found forever.
        while (live.cells.Find(cell => cell is { State: MapCellState.Locked, payObject: not null }) is { } forSale)
        {
            forSale.payObject?.ForceBuyObject();
            forSale.Get<MPO_Construction>()?.constructionResult?.ForceBuyObject();
            // The ship can be had only after its bridge, which may be bought in any round, so this
            // is looked up each time.
            if (Scene.Find<PE_Ship>() is { } ship && ship.bridgeMPO.IsPurchased())
                ship.shipMPO.ForceBuyObject();
        }
        // Everything for sale has been bought by now, so a cell still out of sight has no purchase
        // that leads to it.
        return live.cells.Where(cell => !cell.IsVisible()).Select(cell => $"'{cell.GetID()}' can never be opened.");
    }
}
