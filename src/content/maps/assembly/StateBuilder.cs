/*
 * Turns a StatePlan into a StateMap. Lay does the work common to both kinds: manager, camera,
 * cells with their buildings, then quests and gates. Build adds scenery, roads, gift, screen and
 * tutorial to a live map, whereas Dormant stops after Lay and leaves its root without a parent.
 * The order inside Lay matters, because buildings, quests and gates look up cells through the map,
 * and a lookup of something not yet added throws.
 */
namespace Heartwood.Content;

/// <summary>Makes a state's map from its table, either to be played or, dormant and unseen, to be questioned.</summary>
public static class StateBuilder
{
    /// <summary>
    /// Not part of a plan's own cells, so code that walks them must add it, as Lay and MapRoads do.
    /// </summary>
    internal static readonly Lot Home = new(Hex.Home);

    static readonly Sprite NextStateLocked = Icons.Greyed(Icons.Map);
    /// <summary>
    /// Used for both the rig's starting place and the virtual camera's follow offset, so the two
    /// agree from the start.
    /// </summary>
    static readonly Vector3 CameraOffset = new(0, 23, -17);
    static readonly Vector3 FirstLookPoint = new(0, 0, 2);
    static readonly Vector3 WidgetOffset = new(0, 1.2f, 0);

    /// <summary>
    /// The steps after Lay may ask the map for any cell. The tutorial comes last, when the screen
    /// and the scenery are there for it to point at.
    /// </summary>
    public static StateMap Build(StatePlan plan, Node root)
    {
        var map = Lay(plan, root, isLive: true);
        MapScenery.Build(map);
        MapRoads.Build(map);
        plan.Ship?.Tell(map);
        if (plan.GiftAt is { } at)
            PlaceGift(map.Cell(at));
        MapScreen.Build(map);
        plan.Tutorial?.Invoke(map);
        return map;
    }

    public static StateMap Dormant(StatePlan plan) => Lay(plan, new Node(plan.Name), isLive: false);

    static StateMap Lay(StatePlan plan, Node root, bool isLive)
    {
        var manager = new MapManager
        {
            map_scene_name = plan.Name,
            mapCamera = CameraRig(root),
            rewardForCompleteState = plan.CompletionReward,
            officeSceneName = plan.OfficeName,
            NextStateLockedSprite = NextStateLocked,
            NextStateUnlockedSprite = Icons.Map,
        };
        // The manager is on its node before any cell exists; its grades are filled in later by
        // FinishCells.
        var map = new StateMap(root, plan, root.AddChild(nameof(MapManager)).Add(manager), isLive);

        // Nobody sees a dormant map's markers, so one serves them all.
        var sharedWidget = isLive ? null : CellWidget.Build(root, default);
        var field = root.AddChild("Cells");

        // A construction cell looks for open neighbours in its first frame, so those must have had theirs.
        foreach (var cellPlan in plan.Cells.Prepend(Home).OrderBy(cell => cell is ProjectCell))
        {
            var cell = NewCell(field, cellPlan, sharedWidget);
            var plot = new BuildingPlot(map, cellPlan.At, cell) { IsWater = cellPlan.IsWater, Gate = cellPlan.Gate };
            // Registered before it is furnished, so a building can already find its own cell. One
            // that refers to a later cell must wait for WhenAllCellsStand.
            map.Add(cellPlan, cell);
            if (isLive && cellPlan is not Lot)
                CellLooks.Wilderness(plot);
            if (isLive)
                CellLooks.SelectionMark(plot);
            cellPlan.Furnish(plot);
        }
        // Copies the grades to the manager in the plan's order, throws if a building was given no
        // lot, and then raises WhenAllCellsStand.
        map.FinishCells();

        plan.Quests?.Invoke(map);
        // A second pass, because a gate may depend on a cell that comes later in the table. A cell
        // without a gate, or whose gate builds nothing, is left alone.
        foreach (var cellPlan in plan.Cells)
            if (cellPlan.Gate?.Build(map) is { } gate)
                map.Cell(cellPlan.Id).Node.Add(gate);
        return map;
    }

    static void PlaceGift(MapCell cell) =>
        cell.Node.AddChild("Gift").Add(new MapGift { cell = cell, widget = CellWidget.Build(cell.Node, WidgetOffset) });

    /// <summary>
    /// The open look is active just for a cell that starts open, and the locked look starts hidden
    /// whatever the state. Without a shared marker the cell gets its own; a sight's is smaller and
    /// sits at the cell's origin.
    /// </summary>
    static MapCell NewCell(Node field, CellPlan plan, UI_MapCellWidget? sharedWidget)
    {
        var node = field.AddChild(plan.Id, plan.At.Position);
        var open = node.AddChild(new Node($"{plan.Id} open") { Active = plan.Starts == MapCellState.Open });
        var locked = node.AddChild(new Node("Locked") { Active = false });
        return node.Add(
            new MapCell
            {
                State = plan.Starts,
                OpenRoot = open,
                LockedRoot = locked,
                selectedMark = node.AddChild(new Node("Selected") { Active = false }),
                animator = node.Add(CellLooks.Unlocking(open, locked)),
                cellButton = TapArea(node),
                widget =
                    sharedWidget
                    ?? CellWidget.Build(
                        node,
                        plan is SightCell ? Vector3.Zero : WidgetOffset,
                        isQuiet: plan is SightCell
                    ),
            }
        );
    }

    /// <summary>Rectangles of this size tile the field, as the slanting camera sees it, much as the hexagons do.</summary>
    static Button TapArea(Node cell)
    {
        // The size is divided by this scale because the canvas counts in units: a spacing of 2 in
        // the world becomes 200 units. The 0.88 allows for the rows looking closer together from a
        // slant.
        const float WorldPerUnit = 0.01f;
        var size = new Vector2(Hex.Spacing, Hex.RowStep * 0.88f) / WorldPerUnit;
        var area = Canvas.Billboard("Tap area", size, cell.AddChild("Tap", new(0, 0.35f, 0)), WorldPerUnit);
        area.Require<Canvas>().SortingOrder = -2;
        return area.Add(new Button { PressedScale = 1 });
    }

    /// <summary>
    /// The rig follows a smoothed look point. Its starting height of 23 lies between the zoom
    /// limits of 14 and 33; change one with the others in mind.
    /// </summary>
    static MapCameraController CameraRig(Node root)
    {
        const float FieldOfView = 38;
        var lookPoint = root.AddChild("Look point", FirstLookPoint);
        lookPoint.Add(new StepSmoothing());
        var rig = root.AddChild("Camera rig", FirstLookPoint + CameraOffset);
        var eye = root.AddChild("Camera");
        var camera = eye.Add(new Camera { Near = 4, Far = 120 });
        eye.Add(new CameraBrain());
        return rig.Add(
            new MapCameraController
            {
                mainCamera = camera,
                lookPoint = lookPoint,
                vcamRoot = rig.Add(
                    new VirtualCamera
                    {
                        Follow = lookPoint,
                        LookAt = lookPoint,
                        FollowOffset = CameraOffset,
                        FieldOfView = FieldOfView,
                    }
                ),
                minY = 14,
                maxY = 33,
                forceZoomY = 20,
                horizontalOffset = 3,
            }
        );
    }
}
