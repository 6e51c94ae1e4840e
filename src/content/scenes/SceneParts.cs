namespace Heartwood.Content;

/// <summary>What most of the short scenes have in common.</summary>
public static class SceneParts
{
    /// <summary>One scene to a season, named "kind_Season".</summary>
    public static IEnumerable<SceneEntry> InEverySeason(string kind, Action<Node, Biome> build) =>
        Biome.All.Select(biome => new SceneEntry(NameIn(kind, biome), root => build(root, biome)));

    public static string NameIn(string kind, Biome biome) => $"{kind}_{biome.Name}";

    public static Node FixedCamera(this Node parent, Vector3 at, Vector3 lookingAt, float fieldOfView = 55)
    {
        var camera = parent.AddChild("Camera", at);
        camera.LookAt(lookingAt);
        camera.Add(new Camera { FieldOfView = fieldOfView });
        return camera;
    }

    /// <summary>An invisible box that reports what enters it.</summary>
    public static Node Trigger(this Node parent, string name, Vector3 at, Vector3 size, LayerMask? notices = null)
    {
        var node = parent.AddChild(name, at);
        node.Add(
            new BoxCollider
            {
                Size = size,
                IsTrigger = true,
                Touches = notices ?? LayerMask.All,
            }
        );
        return node;
    }

    /// <summary>A thin box that only the pointer's rays meet.</summary>
    public static void PointerSheet(this Node parent, Vector3 at, Vector3 size) =>
        parent
            .AddChild(new Node("Pointer sheet") { LocalPosition = at, Layer = Layers.SwipePlane })
            .Add(new BoxCollider { Size = size, Touches = default });

    /// <summary>A level sheet to drag things over.</summary>
    public static void DragPlane(this Node parent, Vector3 at, float width, float depth) =>
        parent.PointerSheet(at, new(width, 0.01f, depth));

    /// <summary>Keeps a node turning about its x axis. Above some 670 degrees a second, a saw's teeth seem to run backward.</summary>
    public static Rotator Spinning(this Node node, float degreesPerSecond) =>
        node.Add(new Rotator { rotationSpeed = Vector3.UnitX * degreesPerSecond });

    /// <summary>Something for things to fall on, with its top at height 0.</summary>
    public static Collider SolidGround(this Node parent, string tag = Tags.Ground)
    {
        var slab = parent.AddChild("Ground", Vector3.Down * 2);
        slab.Tag = tag;
        return slab.Add(new BoxCollider { Size = new(120, 4, 120) });
    }

    /// <summary>Snow in the air, if it is winter.</summary>
    public static void SnowIn(this Node parent, Biome biome)
    {
        if (biome.IsSnowy)
            parent.AddChild("Snowfall", new(0, 9, 0)).Add(Effects.Snowfall(22));
    }

    /// <summary>The level of the player's own truck in the state, as far as there are models of it.</summary>
    static int OwnedTruck =>
        Math.Clamp(PlayerData.Current.PurchasedGrades().IndexUpgrade(Grade_Truck.Id), 0, Vehicles.TruckGrades - 1);

    /// <summary>The player's own truck, parked full of logs at one of the state's buildings.</summary>
    public static Node OwnTruck(this Node parent, Vector3 at, float yaw = 0) => parent.LoadedTruck(at, yaw, OwnedTruck);

    /// <summary>A parked truck, full of logs.</summary>
    public static Node LoadedTruck(this Node parent, Vector3 at, float yaw = 0, int grade = 0)
    {
        var model = Vehicles.LogTruck(grade);
        var truck = parent.Show(model.Whole, at, yaw, name: "Truck");
        truck.Show(model.Load);
        return truck;
    }

    /// <summary>A cabin with smoke from its chimney.</summary>
    public static void Homestead(this Node parent, Biome biome, Vector3 at, float yaw) =>
        parent.Show(Buildings.Cabin(biome), at, yaw).AddChild("Chimney", Buildings.CabinChimney).Add(Effects.Smoke());

    /// <summary>A figure that looks on.</summary>
    public static void Onlooker(this Node parent, Outfit outfit, Vector3 at, float yaw)
    {
        var figure = new Figure(outfit);
        figure.Animate();
        parent.Place(figure.Root, at, yaw);
    }

    /// <summary>The screen of a job that may be started over, with the level's number on it.</summary>
    public static RectNode JobScreen(this Node parent, string job)
    {
        var canvas = Canvas.OnScreen($"{job} screen", parent: parent);
        LevelLabel.Build(canvas);
        RestartCorner.Build(canvas);
        return canvas;
    }
}
