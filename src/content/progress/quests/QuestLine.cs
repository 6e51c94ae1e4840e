namespace Heartwood.Content;

/// <summary>
/// Writes a state's quest line, step by step. A step is saved under what it asks for, not under its place, so a line can
/// be rearranged without upsetting saved games. Its message is what the quest helper says.
/// </summary>
/// <remarks>
/// Where a step would send the player to a building that lacks its input, the line first asks for that input, and so on
/// down the chain. What the player has by then is for the rules to say (<see cref="FollowerStock"/>).
/// </remarks>
public sealed class QuestLine
{
    readonly StateMap map;
    readonly Node shelf;
    readonly List<Quest_Base> steps = [];
    readonly FollowerStock stock;

    public QuestLine(StateMap map)
    {
        (this.map, shelf, stock) = (map, map.Root.AddChild("Quest line"), new(map.Manager));
        map.Manager.quests_line = steps;
        map.Manager.questPackages = [new() { quests = steps }];
    }

    /// <summary>What a new game plays by itself, before it shows the map. The cell must be open from the start.</summary>
    public QuestLine StartingAt(Hex cell)
    {
        var first = new Quest_CompleteCorScene1 { mpo_scene = (MPO_Scene)License(cell), icon = Icons.Axe };
        map.Manager.start_game_quests_line = [shelf.AddChild("First tree").Add(first)];
        Haul(cell);
        return this;
    }

    public QuestLine DragTheMap(string message) =>
        Step(
            "Drag the map",
            message,
            new Quest_Tutorial
            {
                ui_helper = map.IsLive ? QuestPanels.DragHint(map.Root) : new(),
                icon = Icons.MouseDrag,
            }
        );

    /// <summary>Buy, fell and haul. The steps before must have brought the cell up for sale.</summary>
    public QuestLine Log(Hex cell, string place) =>
        Afford(License(cell), $"Log {cell}", price => $"The license for {place} costs {price} coins. Earn them first!")
            .Haul(cell)
            .Step(
                $"Log {cell}",
                "",
                new Quest_CompleteLevel
                {
                    scene_data = License(cell),
                    icon = Icons.Axe,
                    ui_helperMessage_Buy = $"Buy a license for {place}.",
                    ui_helperMessage_Complete = $"Grab your axe! Time to fell {place}.",
                    ui_helperMessage_GetReward = "Nice work! Now haul the trees home.",
                }
            );

    public QuestLine Buy(string cell, string message) =>
        Afford(cell)
            .Step($"Buy {cell}", message, new Quest_BuyCell { targetCell = map.Cell(cell), icon = Icons.Licence });

    public QuestLine BuySite(string cell, string message) =>
        Afford(cell)
            .Step(
                $"Buy {cell}",
                message,
                new Quest_BuyMPO
                {
                    targetMPO = map.PayObject(cell),
                    focusCell = map.Cell(cell),
                    icon = Icons.Licence,
                }
            );

    /// <summary>Levels count from 1.</summary>
    public QuestLine Truck(int level, string message)
    {
        stock.BuysTruck(level - 1);
        return Step(
            $"Truck {level}",
            message,
            new Quest_BuyGrade { targetGrade = map.Grade(Grade_Truck.Id), indexUpgrade = level - 1 }
        );
    }

    /// <summary>One play at a building of the main chain, from trimming to slicing.</summary>
    public QuestLine TryOut(Works works, string message)
    {
        var id = $"Try {works.Id}";
        return Before(stock.Plays(works.Id), id)
            .Step(id, message, new Quest_PassScenes { target = new(works.Kind, 1), icon = works.Icon });
    }

    /// <summary>Gain an amount from now on, whatever is in stock.</summary>
    public QuestLine Gain(ResourceCount amount, string message)
    {
        var id = $"Gain {amount.count} {amount.resource.id}";
        return Before(stock.Gains(amount.resource.id, amount.count), id)
            .Step(id, message, new Quest_CollectResources { targetResource = amount, checkDelta = true });
    }

    /// <summary>Have an amount in stock, as a head start on a large stage.</summary>
    public QuestLine Stock(ResourceCount amount, string message) =>
        Stock(amount, $"Stock {amount.count} {amount.resource.id}", message);

    /// <summary>Build the first level of whichever the player likes.</summary>
    public QuestLine BuildEither(Works one, Works other, string message) =>
        Step(
            $"Build {one.Id} or {other.Id}",
            message,
            new Quest_CompleteConstructionStage_Multi
            {
                targetConstructionStages = [StagesOf(one.Id)[0], StagesOf(other.Id)[0]],
                icon = Icons.Hammer,
            }
        );

    public QuestLine Build(Works works, int level, string message) => Build(works.Id, level, message);

    /// <summary>The id of the step that builds a stage of a building or a construction cell.</summary>
    public static string BuildId(string id, int stage) => $"Build {id} {stage}";

    /// <summary>Make what a stage takes, one resource after another, and build it. Stages count from 1.</summary>
    /// <param name="id">Of a building, or of a construction cell.</param>
    public QuestLine Build(string id, int stage, string message)
    {
        var target = StagesOf(id)[stage - 1];

        // Prices list their goods from raw to refined, and making the refined ones uses up the raw.
        var goods = (target.GetPrice() ?? []).Where(entry => entry.resource.id.IsStock()).ToList();
        // A later level of a building that keeps its name is an upgrade, and what it costs is not what it works on.
        var purpose = stage > 1 && StagesOf(id)[0].visualName == target.visualName ? "to upgrade" : "for";
        foreach (var amount in Enumerable.Reverse(goods))
            Stock(
                amount,
                $"Stock {amount.resource.id} for {id} {stage}",
                $"Get {amount.count} {amount.resource.ui_name.ToLowerInvariant()} {purpose} the {target.visualName.ToLowerInvariant()}."
            );

        Step(
            BuildId(id, stage),
            message,
            new Quest_CompleteConstructionStage { targetConstructionStage = target, icon = target.icon }
        );
        stock.Builds(id, stage, target.GetPrice());
        return this;
    }

    QuestLine Stock(ResourceCount amount, string id, string message) =>
        Before(stock.Stocks(amount.resource.id, amount.count), id)
            .Step(id, message, new Quest_CollectResources { targetResource = amount });

    /// <summary>Asks for what a recipe lacks before a step, in the order given.</summary>
    QuestLine Before(IEnumerable<Shortfall> lacking, string forStep)
    {
        foreach (var (recipe, amount) in lacking)
            Step(
                $"Stock {amount.count} {amount.resource.id} before {forStep}",
                $"Get {amount.count} {amount.resource.ui_name.ToLowerInvariant()} for the {recipe.ui_name.ToLowerInvariant()}.",
                new Quest_CollectResources { targetResource = amount }
            );
        return this;
    }

    /// <summary>
    /// Asks for the coins of a purchase before the step that makes it. A cell that is clicked without them only says
    /// that they are lacking, while this step leads to where coins are to be had; it passes at once when they are there.
    /// </summary>
    QuestLine Afford(string cell) =>
        Afford(
            map.PayObject(cell),
            $"Buy {cell}",
            price => $"The {cell.ToLowerInvariant()} costs {price} coins. Earn them first!"
        );

    QuestLine Afford(MapPayObject_Base purchase, string forStep, Func<int, string> message) =>
        purchase.price <= 0
            ? this
            : Step(
                $"Coins for {forStep}",
                message(purchase.price),
                new Quest_CollectResources { targetResource = ResourceTable.Coin.Amount(purchase.price) }
            );

    /// <summary>Counts the trees of a cell, as many as the truck of the time takes home.</summary>
    QuestLine Haul(Hex cell)
    {
        if (License(cell) is MPO_FellingSite site)
            stock.Hauls(site);
        return this;
    }

    MapPayObject_Base License(Hex cell) => map.PayObject(map.Cell(cell).Node.Name);

    IReadOnlyList<ConstructionStage> StagesOf(string id) =>
        map.Manager.grades.Exists(grade => grade.id == id)
            ? [.. map.Grade(id).Stages]
            : ((MPO_Construction)map.PayObject(id)).ConstructionSite.constructionStages;

    QuestLine Step(string id, string message, Quest_Base quest)
    {
        quest.ui_helperMessage = message;
        steps.Add(shelf.AddChild(id).Add(quest));
        return this;
    }
}
