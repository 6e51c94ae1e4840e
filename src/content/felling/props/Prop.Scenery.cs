/*
 * Furnishes a felling glade with scenery and clickable loot. A factory call builds nothing yet: it
 * captures its arguments in a delegate, and the nodes, ground claims and changes to the land come
 * about when that Build action runs on a FellingSite. Props that stand on the ground go through
 * site.Plot, which claims and clears a circle before the model is added, while the pond and the
 * track shape the land and claim it themselves. The balloon and the mist hang on the site's root
 * and claim nothing.
 */
namespace Heartwood.Content;

public sealed partial record Prop
{
    /// <summary>A loaded log truck. Like all scenery it belongs out of a tree's way.</summary>
    public static Prop Truck(float x, float z) =>
        new(site =>
        {
            var truck = Vehicles.LogTruck();
            // Yaw 130 on the left and 230 on the right, or at x = 0, lie 50 degrees either side of
            // 180, so trucks on opposite sides mirror each other.
            site.Plot("Truck", x, z, 2.6f, x < 0 ? 130 : 230).Show(truck.Whole).Show(truck.Load);
        });

    /// <summary>A tractor that shunts to and fro.</summary>
    public static Prop Tractor(float x, float z) =>
        new(site =>
        {
            // Show hands back the model's own node, one unit behind the middle of the plot. The
            // car and the exhaust hang on that node, so the smoke goes along with the tractor.
            var tractor = site.Plot("Tractor", x, z, 3, x < 0 ? 90 : -90).Show(Vehicles.Tractor().Whole, Vector3.Back);
            var exhaust = tractor.AddChild("Exhaust", new(0.3f, 2.4f, 0.8f));
            tractor.Add(new StepSmoothing());
            tractor.Add(
                new DynamicCar
                {
                    maxDistance = 2.4f,
                    explosionSmokeEffect = exhaust.Add(Effects.Puff(0.4f).Waiting()),
                    trailSmokeEffect = exhaust.Add(Effects.Smoke(0.6f).Waiting()),
                }
            );
        });

    public static Prop WoodPile(float x, float z) =>
        new(site => site.Plot("Wood pile", x, z, 1.2f, x < 0 ? -25 : 25).Show(Nature.LogPile(length: 1.8f)));

    public static Prop Campfire(float x, float z) =>
        new(site =>
        {
            site.Land.Patch(x, z, 1);
            site.Plot("Campfire", x, z, 0.9f)
                .AddChild(Props.Campfire())
                .AddChild("Fire", Vector3.Up * 0.2f)
                .Add(Effects.Fire(0.6f));
        });

    /// <summary>The foreman, who knows where to stand.</summary>
    public static Prop Lumberjack(float x, float z) =>
        new(site =>
        {
            var figure = new Figure(Outfit.Lumberjack);
            figure.Animate();
            figure.Grip.Show(Tools.Axe());
            site.Plot("Lumberjack", x, z, 0.6f, Facing(x)).AddChild(figure.Root);
        });

    /// <summary>
    /// The sails are a separate mesh shown at the hub, so the Rotator, added to the node of the
    /// last Show, turns them and leaves the tower still.
    /// </summary>
    public static Prop Windmill(float x, float z) =>
        new(site =>
            site.Plot("Windmill", x, z, 2, Facing(x))
                .Show(PropModels.Windmill)
                .Show(PropModels.Sails, PropModels.SailHub)
                .Add(new Rotator { rotationSpeed = new(0, 0, 25) })
        );

    /// <summary>A hot-air balloon that drifts over the forest.</summary>
    public static Prop Balloon(float x, float z) =>
        new(site =>
            site.Root.Show(PropModels.Balloon, new(x * 3, 11, z * 1.6f))
                .Add(new Movement { movementVector = new(0.08f, 0.02f, 0) })
        );

    public static Prop Pond(float x, float z, float radius) =>
        new(site =>
        {
            site.Land.Lake(x, z, radius);
            // No Plot is made here, so without this claim IsFree could still offer the water to
            // something else. The claim doesn't score itself, so IsOpenGround doesn't rule the
            // pond out.
            site.Take(new(x, 0, z), radius);
        });

    public static Prop Track(params (float X, float Z)[] points) =>
        new(site =>
        {
            site.Land.Path(1.3f, points);
            // Pairs each point with the next: three points claim two strips, and a single point
            // claims none.
            foreach (var (from, to) in points.Zip(points.Skip(1)))
                site.Take(new(from.X, 0, from.Z), new(to.X, 0, to.Z), 0.7f);
        });

    /// <summary>A veil over the distance, for a view that doesn't turn.</summary>
    public static Prop Mist() =>
        new(site =>
        {
            var veil = site.Root.AddChild("Mist");
            veil.Add(
                new MeshRenderer
                {
                    Mesh = Models.Once(b => b.Panel(3, 3, Color.White.WithAlpha(0.35f))),
                    Material = Material.Marker,
                }
            );
            veil.Add(new BackgroundFitCamera { distanceToCamera = 48 });
        });

    /// <summary>Coins to click, half hidden by a stone.</summary>
    public static Prop Coins(float x, float z) =>
        new(site => Loot(site, x, z, ResourceTable.Coin.Amount(30), PropModels.Coin));

    /// <summary>A gem to click, half hidden by a stone.</summary>
    public static Prop Gem(float x, float z) =>
        new(site => Loot(site, x, z, ResourceTable.Gem.Amount(1), PropModels.Gem));

    static void Loot(FellingSite site, float x, float z, ResourceCount bonus, Mesh look)
    {
        var plot = site.Plot("Hiding place", x, z, 0.9f);
        // The opening view looks toward +z, so a stone at z -0.45 stands between the camera and
        // the loot. The plot has no yaw, which keeps that offset true.
        plot.Show(Nature.Stone(site.Biome), new(0.3f, 0, -0.45f), scale: 0.8f);
        var loot = plot.Show(look, Vector3.Up * 0.4f, name: "Loot");
        // Must stay the layer that FellingCameras gives to SwipeController as layersForLoot.
        loot.Layer = Layers.Loot;
        loot.Add(new SphereCollider { Radius = 0.55f, Touches = default });
        loot.Add(new Rotator { rotationSpeed = new(0, 120, 0) });
        loot.Add(new LootItem { bonus = bonus, destructEffect = () => Effects.Sparkle().Once("generic:pickup") });

        var glint = loot.AddChild("Glint");
        glint.Add(new RotationCorrector());
        var sparkle = glint.Add(Effects.Sparkle(0.45f));
        (sparkle.Burst, sparkle.Rate) = (0, 3);
    }
}
