/*
 * Shows buildings in three settings: their pages and the market over an open town, whole towns on
 * the map, and galleries of models in the studio. The town entries go through OpenTown, which
 * writes stock and finished building stages into the save before the map opens, using Raise for
 * each building. Only after that can Grade find a building, as it searches the map that is open.
 * The galleries need no save and take their models straight from the model builders.
 */
namespace Heartwood.Playtest;

/// <summary>The buildings page and the market, each state's town, and a gallery of every level of every building.</summary>
public sealed class BuildingEntries : IEntries
{
    /// <summary>
    /// The stage count of a page applies to the whole town, not just to the building whose page is
    /// opened. The mills are the first four works at three levels each, which fills the gallery's
    /// twelve cells; the crafts take the works after those four and add the home.
    /// </summary>
    public IEnumerable<Entry> Entries =>
        [
            Page("buildings-unbuilt", Wisconsin.Plan, Works.BranchRemover.Id, stages: 0),
            Page("buildings-recipe", Wisconsin.Plan, Works.BarsCreator.Id, stages: 1),
            Page("buildings-truck", Wisconsin.Plan, Grade_Truck.Id, stages: 0),
            Page("buildings-warehouse", Oregon.Plan, Grade_Warehouse.Id, stages: 1),
            Page("buildings-top-level", Wisconsin.Plan, Works.BarkRemover.Id, stages: 3),
            Page("buildings-office", Wisconsin.Plan, OfficePlan.Id, stages: 2),
            Page("buildings-factory", Minnesota.Plan, FactoryPlan.Id, stages: 2),
            Entry.Window(
                "market",
                session => OpenMarket(session, Wisconsin.Plan),
                session => session.Sell(ResourceID.Log, 2)
            ),
            Entry.Window(
                "market-question",
                session => session.Hand.Click(OpenMarket(session, Minnesota.Plan).sellButton)
            ),
            Entry.Map(
                "town-at-work",
                session =>
                {
                    OpenTown(session, Wisconsin.Plan, stages: 1);
                    // This has to follow OpenTown, because Grade looks the building up on the open
                    // map.
                    session.StartBuilding(Grade(Works.BarkRemover.Id));
                }
            ),
            .. StateMaps.All.Select(plan =>
                Entry.Map($"{plan.Name}-town", session => OpenTown(session, plan, stages: 4))
            ),
            Gallery(
                "mills",
                Biome.Summer,
                biome => Works.All.Take(4).SelectMany(works => ThreeLevels(level => works.Model(biome, level)))
            ),
            Gallery(
                "crafts",
                Biome.Autumn,
                biome =>
                    Works
                        .All.Skip(4)
                        .SelectMany(works => ThreeLevels(level => works.Model(biome, level)))
                        .Concat(ThreeLevels(level => Home(biome, level)))
            ),
            Gallery(
                "main",
                Biome.Winter,
                biome =>
                    [
                        SiteModels.Plot(Palette.Navy),
                        .. Steps(step => MainModels.Office(biome, step)),
                        SiteModels.Works(),
                        .. Steps(step => MainModels.Factory(biome, step)),
                    ]
            ),
        ];

    /// <summary>A building of the open map.</summary>
    public static MapGrade Grade(string id) => MapManager.Current.grades.Single(grade => grade.id == id);

    /// <summary>Writes a building into the current state's save with so many of its stages built.</summary>
    public static void Raise(PlayerData save, StatePlan plan, string id, int stages)
    {
        // A state whose buildings stand has long since announced them.
        if (!save.shownUnlocks.Contains(plan.Name))
            save.shownUnlocks.Add(plan.Name);

        // The building is looked up in a dormant copy of the state's map, so no map has to be
        // open, and the save can be prepared before one is.
        var grade = StateBuilder.Dormant(plan).Grade(id);
        // Take stops at the last stage there is, so a count that is too high, even int.MaxValue,
        // builds them all, and 0 builds none. Dating the start to yesterday and marking the stage
        // as completed leaves no construction running.
        foreach (var stage in grade.Stages.Take(stages))
            save.ConstructionSites()
                .Add(new(stage.GetID()) { startConstructionDate = SaveDate.Yesterday, isCompletedConstruction = true });
        // A home building also needs a purchase record, and gets one even with 0 stages. The index
        // is one less than the stages, kept within the upgrade line: on a line of three, 0 and 1
        // stages give index 0, 2 give 1, and 3 or more give 2.
        if (grade is HomeGrade)
            save.PurchasedGrades()
                .Add(new(id) { upgradeIndex = Math.Clamp(stages - 1, 0, grade.upgradeLine.Count - 1) });
    }

    /// <summary>
    /// Opens the state's map with some coins, some raw goods and each of its buildings raised to
    /// the same number of stages. Callers that need a building, a page or the market have to call
    /// this first.
    /// </summary>
    static void OpenTown(Session session, StatePlan plan, int stages)
    {
        MapEntries.Open(
            session,
            plan,
            save =>
            {
                save.coins = 450;
                save.AddResources([
                    new(ResourceID.FelledTree, 9),
                    new(ResourceID.Log, 14),
                    new(ResourceID.CleanLog, 6),
                ]);
                foreach (var grade in StateBuilder.Dormant(plan).Manager.grades)
                    Raise(save, plan, grade.id, stages);
            }
        );
        // The camera is moved once the map is open, as MapManager.Current has to be this town's.
        // It jumps to the home cell and keeps its zoom, so that pictures of different towns can be
        // compared.
        session.Runtime.Invoke(() =>
            MapManager.Current.mapCamera.GotoNewFocus_Fast(Hex.Home.Position, changeZoom: false)
        );
    }

    static Entry Page(string name, StatePlan plan, string id, int stages) =>
        Entry.Window(
            name,
            session =>
            {
                OpenTown(session, plan, stages);
                session.ShowBuilding(Grade(id));
            },
            session => session.CloseBusiness()
        );

    /// <summary>
    /// Opens a town at its first stage and returns the market slot for logs, which OpenTown has put
    /// in stock; the caller can then press the slot's sell button.
    /// </summary>
    static UI_MarketSlot OpenMarket(Session session, StatePlan plan)
    {
        OpenTown(session, plan, stages: 1);
        return session.ShowGoods(ResourceID.Log);
    }

    /// <summary>
    /// Levels count from 0, so the model is asked for levels 0, 1 and 2.
    /// </summary>
    static IEnumerable<Node> ThreeLevels(Func<int, Node> model) => Enumerable.Range(0, 3).Select(model);

    /// <summary>
    /// LastStep is itself a step to be shown, hence the one added to the count.
    /// </summary>
    static IEnumerable<Node> Steps(Func<int, Node> model) => Enumerable.Range(0, MainModels.LastStep + 1).Select(model);

    static Node Home(Biome biome, int level)
    {
        // The truck becomes a child of the warehouse, so that the pair counts as one model and
        // takes up one cell.
        var warehouse = HomeModels.Warehouse(biome, level);
        warehouse.AddChild(HomeModels.Truck(level));
        return warehouse;
    }

    /// <summary>Twelve models on cells, as the map's camera sees them.</summary>
    static Entry Gallery(string name, Biome biome, Func<Biome, IEnumerable<Node>> models) =>
        Entry.Studio(
            $"studio-buildings-{name}",
            root =>
            {
                // The ground is sunk by the depth of a cell, because the cells themselves are
                // placed at height 0.
                root.Place(
                    Landscape.Woodland(biome, reach: 24).Clear(0, -3, 14, 24).Build(),
                    new(0, -CellGround.Depth, 0)
                );
                foreach (var (i, model) in models(biome).Index())
                {
                    // Three columns are centred on x = 0, and each row lies 4.4 nearer to the
                    // camera than the one before. Twelve models give rows at z = 6, 1.6, -2.8 and
                    // -7.2; the model with index 7 lands in the middle column of the third row.
                    var cell = root.Show(CellGround.Yard(biome), new((i % 3 - 1) * Hex.Spacing, 0, 6 - i / 3 * 4.4f));
                    BuildingLook.Add(cell, () => model).Active = true;
                }

                // A narrow angle from some 57 units away keeps the perspective flat, so that near
                // and far rows appear at much the same size.
                root.FixedCamera(new(0, 46, -35), new(0, 0, -0.5f), fieldOfView: 20.5f);
            }
        );
}
