namespace Heartwood.Content;

/// <summary>Paint on the ground that tells the player where a tree may fall, where it mustn't, and where it will.</summary>
static class GroundMarks
{
    /// <summary>Clear of paths and water.</summary>
    const float Height = 0.08f;
    const float Stroke = 0.13f;
    const float DashSpacing = 0.62f;

    static readonly Color Danger = Color.Hex(0xFF3B30);

    /// <summary>A strip along z, centred on its origin, with chevrons that point ahead.</summary>
    public static Node Lane(float width, float length, Color color) =>
        Paint(
            "Lane",
            Models.Once(
                (width, length, color),
                b =>
                {
                    Field(b.Grain(0), width, length, color.WithAlpha(0.88f), color.Shaded(0.6f));
                    foreach (var place in b.Grain(0).Up(0.01f).Row((int)(length / 0.85f), Vector3.Forward * 0.8f))
                        Chevron(place, width * 0.36f, 0.32f, Color.White);
                }
            )
        );

    /// <summary>A throbbing red field around something that must be spared.</summary>
    public static Node KeepOff(float width, float depth)
    {
        var field = Paint(
            "Keep off",
            Models.Once((width, depth), b => Field(b.Grain(0), width, depth, Danger.WithAlpha(0.4f), Danger))
        );
        field.Add(new HighlightMaterials { highlightColor = Color.White.WithAlpha(0.6f) });
        return field;
    }

    /// <summary>The two ways that a tree can be felled from where the camera stands. They turn with it.</summary>
    public static Node Arrows()
    {
        var arrows = Paint(
            "Fall arrows",
            Models.Once(b =>
            {
                foreach (var side in b.Grain(0).Up(0.03f).BothSides())
                {
                    Arrow(side.At(1.1f, 0, 0).Yaw(90), 0.06f, Theme.Ink);
                    Arrow(side.At(1.1f, 0.01f, 0).Yaw(90), 0, Color.White);
                }
            })
        );
        arrows.Add(new PlaneToCamera());
        return arrows;
    }

    /// <summary>A dashed golden ring around a tree that is to come down.</summary>
    public static Node Ring()
    {
        var ring = Paint(
            "Ring",
            Models.Once(b =>
            {
                foreach (var dash in b.Grain(0).Around(10))
                    dash.At(0, 0, 0.85f).Floor(0.4f, 0.18f, Theme.Gold);
            })
        );
        ring.Add(new Rotator { rotationSpeed = new(0, 30, 0) });
        return ring;
    }

    static Node Paint(string name, Mesh mesh)
    {
        var paint = new Node(name) { LocalPosition = Vector3.Up * Height };
        paint.Add(
            new MeshRenderer
            {
                Mesh = mesh,
                Material = Material.Marker,
                CastsShadow = false,
            }
        );
        return paint;
    }

    static void Field(MeshBuilder b, float width, float depth, Color fill, Color edge)
    {
        b.Floor(width, depth, fill);
        foreach (var (side, length) in b.Up(0.005f).Walls(width, depth))
        {
            var dashes = (int)MathF.Ceiling(length / DashSpacing);
            foreach (var dash in side.Row(dashes + 1, Vector3.Right * (length - 0.3f) / dashes))
                dash.Floor(0.3f + Stroke, Stroke, edge);
        }
    }

    static void Chevron(MeshBuilder b, float halfWidth, float thickness, Color color)
    {
        foreach (var half in b.BothSides())
            half.Face(
                color,
                new(0, 0, 0.05f),
                new(0, 0, 0.05f + thickness),
                new(halfWidth, 0, thickness - 0.35f),
                new(halfWidth, 0, -0.35f)
            );
    }

    static void Arrow(MeshBuilder b, float margin, Color color) =>
        b.Face(
                color,
                new(-0.5f - margin * 2.5f, 0, -margin),
                new(0, 0, 0.42f + margin * 1.4f),
                new(0.5f + margin * 2.5f, 0, -margin)
            )
            .At(0, 0, -0.17f)
            .Floor(0.42f + margin * 3, 0.36f + margin * 2, color);
}
