namespace Heartwood.Engine;

/// <summary>One kind of particle: what it looks like and how it flies. Each range is drawn from anew for every particle.</summary>
public sealed record ParticleStyle
{
    static readonly Curve ShrinkAtTheEnd = new((0.7f, 1), (1, 0));

    /// <summary>A mesh of a few triangles, about one unit across.</summary>
    public required Mesh Shape { get; init; }
    public required IReadOnlyList<Color> Colors { get; init; }

    /// <summary>How common this style is beside the others of its effect.</summary>
    public float Share { get; init; } = 1;
    public (float Least, float Most) Life { get; init; } = (0.6f, 1);
    public (float Least, float Most) Size { get; init; } = (0.1f, 0.2f);
    public (float Least, float Most) Speed { get; init; } = (1, 2);

    /// <summary>The degrees between a particle's way and the up axis of its effect: 90 is a ring, 0 to 180 a ball.</summary>
    public (float Least, float Most) Spread { get; init; } = (0, 30);

    /// <summary>Downward acceleration; what rises has less than none.</summary>
    public float Gravity { get; init; }

    /// <summary>The rate, per second, at which the air takes speed away.</summary>
    public float Drag { get; init; }

    /// <summary>The fastest tumble, in degrees a second.</summary>
    public float Spin { get; init; } = 360;

    /// <summary>The speed of a leaf's side-to-side drift.</summary>
    public float Flutter { get; init; }

    /// <summary>Above 0, the particle points along its way and is longer by this share for each unit of speed.</summary>
    public float Streak { get; init; }

    /// <summary>How far every face is lit as if it faced the sun: 0 looks solid, 0.4 soft like vapour, 1 shines evenly.</summary>
    public float Glow { get; init; }

    /// <summary>A factor on the size, from birth (0) to death (1).</summary>
    public Curve SizeOverLife { get; init; } = ShrinkAtTheEnd;

    /// <summary>A factor on the colour, from birth (0) to death (1).</summary>
    public Gradient? ColorOverLife { get; init; }
}
