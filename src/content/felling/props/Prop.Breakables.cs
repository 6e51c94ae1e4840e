/*
 * Makes the props that come apart piece by piece. Each factory returns a Prop around a delegate;
 * when a site runs it, Hazard claims the plot, the models are shown on it, and Breakable gives the
 * pieces their colliders and bodies. The beds take another path: Bed adds no breakable piece, only
 * a zone and a lose trigger.
 */
namespace Heartwood.Content;

public sealed partial record Prop
{
    /// <summary>Two lengths of fence that run toward an hour.</summary>
    public static Prop Fence(float x, float z, Bearing along) =>
        new(site =>
        {
            // The panels sit at -1 and 1 on the plot's x axis. Yaw alone would turn z toward the
            // bearing, so the extra 90 brings x into line with it.
            var plot = Hazard(site, "Fence", x, z, new(4, 1, 0.3f), along.Yaw + 90);
            foreach (var side in (float[])[-1, 1])
                Breakable(plot.Show(Props.Fence(1.9f, Palette.White), Vector3.Right * side));
        });

    public static Prop Barrels(float x, float z) =>
        new(site =>
        {
            var plot = Hazard(site, "Barrels", x, z, new(1.8f, 1.9f, 1.8f), Facing(x));
            Breakable(plot.Show(Props.Barrel(Palette.Red), new(-0.46f, 0, 0.46f)));
            Breakable(plot.Show(Props.Barrel(Palette.Blue), new(0.46f, 0, 0.46f)));
            Breakable(plot.Show(Props.Crate(), new(0, 0, -0.48f)));
            Breakable(plot.Show(Props.Crate(0.7f), new(0, 0.92f, -0.45f), yaw: 20));
        });

    public static Prop Snowman(float x, float z) =>
        new(site =>
        {
            var plot = Hazard(site, "Snowman", x, z, new(1.3f, 2.5f, 1.3f), Facing(x));
            Breakable(plot.Show(PropModels.Snowball(0.62f), Vector3.Up * 0.62f));
            Breakable(plot.Show(PropModels.SnowmanChest, Vector3.Up * 1.4f));
            Breakable(plot.Show(PropModels.SnowmanHead, Vector3.Up * 2.05f));
        });

    public static Prop Greenhouse(float x, float z) =>
        new(site =>
        {
            var plot = Hazard(site, "Greenhouse", x, z, new(2.2f, 2.5f, 2.8f), Facing(x));
            plot.Show(PropModels.GreenhouseFrame);
            var glass = plot.Show(PropModels.GreenhouseGlass, name: "Glass");
            glass.Require<MeshRenderer>().Material = Material.Glass;
            // The shards hang on the plot and not on the glass, because they have to outlive it:
            // EnableOnDestroy switches them on when the glass goes. They start inactive so that
            // the sound waits for that moment too.
            var shards = plot.AddChild(new Node("Shards") { Active = false, LocalPosition = Vector3.Up * 1.8f });
            shards.Add(Effects.Shards(1.8f));
            shards.Add(new SoundOnEnable { Soundname = "props:glass" });
            glass.Add(new EnableOnDestroy { enableOnDestroy = shards });
            var roof = Breakable(glass, shatters: true);

            var basket = plot.Show(PropModels.HangingBasket, new(0, 2.3f, 1.55f));
            basket.Add(new Rigidbody { IsKinematic = true });
            // The basket's joint needs the glass's body, so the glass must have gone through
            // Breakable first.
            basket.Add(new DestroyOnNoParent { MyJoint = basket.Add(new Joint { ConnectedBody = roof }) });
        });

    public static Prop Seedlings(float x, float z) => new(site => Bed(site, x, z, PropModels.Seedlings(site.Biome)));

    public static Prop Pumpkins(float x, float z) => new(site => Bed(site, x, z, PropModels.Pumpkins));

    /// <summary>A bed that even a chip spoils. Only the trunk counts, so its near edge belongs within 2.5 of the tree.</summary>
    static void Bed(FellingSite site, float x, float z, Mesh crop)
    {
        var plot = Hazard(site, "Bed", x, z, new(PropModels.BedSize, 0.9f, PropModels.BedSize));
        plot.Show(crop);
        plot.Add(Landings.Zone(PropModels.BedSize, 1.6f, PropModels.BedSize));
        plot.Add(new CoreMechanicLoseTrigger());
    }

    static Rigidbody Breakable(Node part, bool shatters = false, OnCoreDefeatObject? captive = null)
    {
        // The part must carry a MeshRenderer, since its mesh bounds give the box its size. The
        // body starts kinematic, so stacked pieces stay where they were placed, and it is returned
        // so that a caller can hang a joint on it.
        part.Add(BoxCollider.Filling(part.Require<MeshRenderer>().Mesh.Bounds));
        part.Add(new BreakablePart { DestroyOnHit = shatters, onCoreDefeatObject = captive });
        part.Add(new COM_at_COG());
        return part.Add(new Rigidbody { IsKinematic = true, Mass = 20 });
    }
}
