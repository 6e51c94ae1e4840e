namespace Heartwood.Game;

/// <summary>The profile that a lathe level asks for, as x and depth from left to right.</summary>
public sealed class PatternShape
{
    static readonly PerLaunch<PatternShape?> current = new();

    public static PatternShape? Current
    {
        get => current.Value;
        set => current.Value = value;
    }

    public required Vector2[] points { get; set; }
    public Vector2 scale { get; init; } = Vector2.One;
    public Vector2 offset { get; init; }

    public Vector2[] TransformedPoints => [.. points.Select(point => point * scale + offset)];

    public Mesh BuildMeshFromShape()
    {
        var mesh = new Mesh();
        new ProfileStrip().Fill(mesh, TransformedPoints);
        return mesh;
    }
}
