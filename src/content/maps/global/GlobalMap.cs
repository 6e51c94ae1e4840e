/*
 * Builds the country-wide scene and wires its tutorial. Build lays the country, then the towns,
 * then the state cells that need those towns, then the screen, and finally gathers them all in a
 * GlobalMapManager. BuildCountry makes the scaled land and its weather, and BuildCamera the camera
 * with its limits. Places are given in the country's own units, so whatever isn't a child of the
 * country node must be scaled by Country.Scale or go through Country.InWorld.
 */
namespace Heartwood.Content;

/// <summary>The scene in which states are bought and entered.</summary>
public static class GlobalMap
{
    public const string SceneName = "GLOBAL_MAP";

    /// <summary>
    /// X and z in the country's units; it must lie within the limits set in BuildCamera.
    /// </summary>
    static readonly Vector2 FirstView = new(7.5f, 13);

    public static void Build(Node root)
    {
        BuildCountry(root);
        Node[] towns = [.. Country.Towns.Select(town => root.AddChild("Town", Country.InWorld(town)))];
        StateCell[] cells = [.. GlobalStates.All.Select(state => StateCells.Build(root, state, towns))];
        // There must be at least two states, and their order counts: the guides below speak of
        // Wisconsin and Minnesota, so those have to be the first two in GlobalStates.All.
        var (first, second) = (cells[0], cells[1]);

        var canvas = Canvas.OnScreen("Global map screen", parent: root);
        var guides = canvas.Sheet("Guides");
        var hub = GlobalScreen.Build(
            root,
            canvas,
            StateWidgets.Build(
                root.AddChild("Head office", Country.InWorld(Country.HeadOffice) + Vector3.Up),
                "Daily bonus",
                "Open"
            )
        );
        // Held back from the scene until its fields and the second guide's helpers are complete.
        // The roads are scaled point by point because their graph sits on the root, outside the
        // scaled country. The first state gets two separate hands, so that each can be shown
        // without the other.
        var manager = new GlobalMapManager
        {
            mapCamera = BuildCamera(root, hub.factoryInfo.Node, hub.advMoneyPanel.Node),
            path = root.Add(
                new WaypointGraph
                {
                    Roads =
                    [
                        .. Country.Roads.Select(road => new Road([
                            .. Country.Laid(road).Select(point => point * Country.Scale),
                        ])),
                    ],
                }
            ),
            firstStatePoint = first.Node,
            secondStatePoint = second.Node,
            tutorialHand = StateWidgets.Hand(first.widget.Node),
            fingerOnReturnToFirstState = StateWidgets.Hand(first.widget.Node),
            tutorialHand_2 = StateWidgets.Hand(second.widget.lockedGO).AtCenter(40, -20),
            fingerOnBuyLicense = hub.messageBoxResources.yesButton.Node.PointingHand(70, 0).Hidden(),
            firstJack = GlobalScreen.Guide(
                guides,
                "First visit",
                "Howdy, I'm Jack! Every timber empire starts small. Ours starts in Wisconsin."
            ),
            preSecondJack = GlobalScreen.Guide(
                guides,
                "Too few gems",
                "A new state costs 100 gems. Head back to Wisconsin and earn some more!"
            ),
            secondJack = GlobalScreen.Guide(
                guides,
                "Second state",
                "Time to grow! Click Minnesota to buy its license, then enter its snowy forests."
            ),
            thirdJack = GlobalScreen.Guide(
                guides,
                "Both states",
                "Come back here at any time to travel between your states and sell their goods."
            ),
        };
        // These helpers refer to the manager's own fields, so they can't be part of the
        // initializer above.
        manager.secondJack.Add(new SecondJackDisabler { disableOnEnable = [manager.fingerOnReturnToFirstState] });
        // Takes the same hand and camera as the manager rather than copies, so both act on one
        // object.
        manager.secondJack.Add(
            new SecondJackController
            {
                fingerOnBlob = manager.tutorialHand_2,
                mapCamera = manager.mapCamera,
                nextGexTr = second.Node,
            }
        );
        // Added last, when the guides, hands and camera it refers to all exist.
        root.AddChild("Manager").Add(manager);
    }

    static void BuildCountry(Node root)
    {
        // These are the largest models of all, so they are made side by side before they are asked for.
        Parallel.Invoke(() => _ = CountrySea.Water, () => _ = CountryLand.Mesh, () => _ = CountryScenery.Mesh);

        // The scale on this node applies to the sea, islands, land and scenery beneath it, so
        // their meshes can be modelled in the country's units. Parallel.Invoke has waited for its
        // three models, so they are ready here.
        var country = root.Place(new("Country"), scale: Country.Scale);
        country.AddChild(CountrySea.Water.ToNode("Sea", castsShadow: false));
        country.AddChild(Islands.Mesh.ToNode("Islands"));
        country.AddChild(CountryLand.Mesh.ToNode("Land", castsShadow: false));
        country.AddChild(CountryScenery.Mesh.ToNode("Scenery"));
        // The whole country has summer weather, whatever the seasons of its states; the fog's
        // start alone is changed.
        country.Add(new Weather { Atmosphere = Biome.Summer.Atmosphere with { FogStart = 30 } });
    }

    /// <summary>
    /// The covers are the panels handed to the camera as objectsBlockedCameraMoving; Build passes
    /// the factory and money panels.
    /// </summary>
    static GlobalMapCamera BuildCamera(Node root, params Node[] covers)
    {
        var lookPoint = root.AddChild("Look point", FirstView.OnGround() * Country.Scale);
        lookPoint.Add(new StepSmoothing());
        var eye = root.AddChild("Camera");
        eye.Add(new CameraBrain());
        // Two corner nodes give four limits: this one the least x and z, the other the greatest.
        // Before scaling the look point's field is 82 wide and 40 deep.
        var southWest = root.AddChild("South-west limit", new Vector3(-41, 0, -22) * Country.Scale);
        var northEast = root.AddChild("North-east limit", new Vector3(41, 0, 18) * Country.Scale);
        // The follow offset's height of 14 equals forceZoomY and lies between minY and maxY, so
        // the view opens at the height that a forced zoom returns to.
        return eye.Add(
            new GlobalMapCamera
            {
                mainCamera = eye.Add(new Camera { Near = 2, Far = 120 }),
                vcamRoot = root.AddChild("Rig")
                    .Add(
                        new VirtualCamera
                        {
                            Follow = lookPoint,
                            LookAt = lookPoint,
                            FollowOffset = new(0, 14, -10),
                            FieldOfView = 50,
                        }
                    ),
                lookPoint = lookPoint,
                minY = 9,
                maxY = 28,
                forceZoomY = 14,
                WheelStep = 2,
                point_minX = southWest,
                point_minZ = southWest,
                point_maxX = northEast,
                point_maxZ = northEast,
                objectsBlockedCameraMoving = covers,
            }
        );
    }
}
