namespace Heartwood.Content;

/// <summary>The marks that a swipe leaves while it is being drawn.</summary>
public static class SwipeLine
{
    static readonly Material Overlay = Material.Marker with { OnTop = true };
    static readonly Material Dashed = Overlay with { Texture = Dash() };

    /// <summary>Adds a scene's one line drawer, on a node of its own.</summary>
    /// <param name="alwaysDraws">For a scene in which the first tool to be found is not the one that takes the swipes.</param>
    public static UILineDrawer Add(Node parent, bool alwaysDraws = false)
    {
        var node = parent.AddChild("Swipe line");
        return node.Add(
            new UILineDrawer
            {
                line = node.Add(
                    new LineRenderer
                    {
                        Material = Dashed,
                        Width = 0.045f,
                        CastsShadow = false,
                        Enabled = false,
                    }
                ),
                trailObject = Trail(node, Color.White, width: 0.13f, seconds: 0.25f),
                layerMask = Layers.SwipePlane,
                tileSize = 4,
                SlicerIndependent = alwaysDraws,
            }
        );
    }

    /// <summary>A trail on a hidden node of its own.</summary>
    public static TrailRenderer Trail(Node parent, Color color, float width, float seconds) =>
        parent
            .AddChild(new Node("Trail") { Active = false })
            .Add(
                new TrailRenderer
                {
                    Material = Overlay,
                    Width = width,
                    Lifetime = seconds,
                    StartColor = color,
                    EndColor = color.WithAlpha(0.5f),
                    CastsShadow = false,
                }
            );

    static Texture Dash()
    {
        var texture = new Texture(16, 1);
        texture.Pixels.AsSpan(0, 10).Fill(uint.MaxValue);
        return texture;
    }
}
