namespace Heartwood.Content;

/// <summary>The axe that flies along a swipe, edge first, as if the player held it.</summary>
public static class FlyingAxe
{
    /// <summary>The tool enlarges its root some four times at the usual camera distance.</summary>
    const float ModelScale = 0.3f;

    /// <summary>The handle hangs down toward the player by this much, which shows the cheek of the blade.</summary>
    const float Droop = 40;

    /// <summary>The angle at which the handle trails the head when it has struck.</summary>
    const float Lodged = -16;

    /// <summary>Adds the model to a node that flies along its z axis with its x axis away from the camera.</summary>
    public static ToolModel Build(Node flyer)
    {
        var root = flyer.AddChild("Axe");
        var tilt = root.AddChild("Tilt");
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
        var animator = root.Add(
            new Animator { FadeSeconds = 0.03f }.State("start", new Clip(0.3f).Yaw(swing, (0, 25), (0.25f, -14)))
        );
        for (var variant = 0; variant < 4; variant++)
        {
            var id = variant;
            animator
                .State($"hit {id}", Hit(swing, recoil: 3 + id * 2))
                .On("hit", $"hit {id}", when: a => a.GetInteger("hitid") == id);
        }

        // The flyer is upside down on swipes to the right.
        animator.Posed += () => tilt.LocalEuler = new(0, 0, MathF.CopySign(Droop, flyer.Up.Y));
        return new(root, animator, skin);
    }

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
