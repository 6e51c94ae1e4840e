namespace Heartwood.Content;

/// <summary>The axe that is flung along a swipe, and comes to the wood edge first.</summary>
public static class FlyingAxe
{
    /// <summary>The tool enlarges its root some four times at the usual camera distance.</summary>
    const float ModelScale = 0.3f;

    /// <summary>The handle hangs down toward the player by this much, which shows the cheek of the blade.</summary>
    const float Droop = 40;

    const float ThrowSeconds = 0.1f;

    /// <summary>Long enough for any flight, so that the tumble is posed all the way.</summary>
    const float FlightSeconds = 3;

    /// <summary>Within this distance of its trunk's axis the axe flies edge first; farther out it turns end over end.</summary>
    const float SteadyReach = 0.9f;
    const float TumblePerUnit = 240;

    /// <summary>The handle leads the head when the throw begins, and trails it once the head has come through.</summary>
    const float WindUp = 70;
    const float Flying = -14;

    /// <summary>How far behind the flying tool the head begins its throw, before the tool's scale.</summary>
    const float WindUpReach = 0.12f;

    /// <summary>The angle at which the handle trails the head when it has struck.</summary>
    const float Lodged = -16;

    /// <summary>Adds the model to a node that flies along its z axis with its x axis away from the camera.</summary>
    /// <param name="trunk">
    /// The foot of the tree that it is thrown at. An axe thrown from afar, past other trees, tumbles on its way, and the
    /// tumble is wound so that it comes round edge first as it nears the trunk.
    /// </param>
    public static ToolModel Build(Node flyer, Node? trunk = null)
    {
        var root = flyer.AddChild("Axe");
        var tumble = root.AddChild("Tumble");
        var tilt = tumble.AddChild("Tilt");
        var swing = tilt.AddChild("Swing");
        var grip = swing.AddChild("Grip");
        (grip.LocalEuler, grip.LocalScale) = (new(0, 0, -90), new(ModelScale));
        var skin = grip.AddChild("Skin", -Tools.AxeEdge).Show(Tools.Axe());

        root.Add(
            new TrailRenderer
            {
                Material = Material.Marker,
                Width = 0.16f,
                Lifetime = 0.14f,
                EndColor = Color.White.WithAlpha(0),
                CastsShadow = false,
            }
        );
        var animator = root.Add(new Animator { FadeSeconds = 0.03f }.State("start", Throw(swing)));
        for (var variant = 0; variant < 4; variant++)
        {
            var id = variant;
            animator
                .State($"hit {id}", Hit(swing, recoil: 3 + id * 2))
                .On("hit", $"hit {id}", when: a => a.GetInteger("hitid") == id);
        }

        // The flyer is upside down on swipes to the right.
        animator.Posed += () =>
        {
            tilt.LocalEuler = new(0, 0, MathF.CopySign(Droop, flyer.Up.Y));
            tumble.LocalEuler = new(MathF.CopySign(Tumbling(), flyer.Up.Y), 0, 0);
        };
        return new(root, animator, skin);

        float Tumbling() =>
            trunk is null || animator.StateName != "start"
                ? 0
                : TumblePerUnit * MathF.Max(0, (flyer.Position - trunk.Position).Flat.Length() - SteadyReach);
    }

    /// <summary>
    /// Whips the head forward from behind the start of the swipe, so that the axe is seen to be flung. The flight to a
    /// trunk at the usual reach takes about as long.
    /// </summary>
    static Clip Throw(Node swing) =>
        new Clip(FlightSeconds)
            .Yaw(swing, (0, WindUp), (ThrowSeconds, Flying))
            .Move(swing, (0, Vector3.Back * WindUpReach), (ThrowSeconds, default));

    /// <summary>Bites, quivers, and is pulled out of the way of the notch.</summary>
    static Clip Hit(Node swing, float recoil) =>
        new Clip(0.6f)
            .Yaw(
                swing,
                (0, Lodged),
                (0.05f, Lodged - recoil),
                (0.12f, Lodged + recoil / 2),
                (0.2f, Lodged),
                (0.3f, Lodged),
                (0.6f, -50)
            )
            .Move(
                swing,
                (0, default),
                (0.04f, Vector3.Forward * 0.03f),
                (0.3f, Vector3.Forward * 0.025f),
                (0.6f, Vector3.Back * 0.25f)
            )
            .Scale(swing, (0, 1), (0.42f, 1), (0.6f, 0));
}
