namespace Heartwood.Content;

/// <summary>What lies around a state's cells, besides the forest and the highway.</summary>
public sealed record Countryside(int Seed)
{
    public IReadOnlyList<(float X, float Z, float Radius)> Lakes { get; init; } = [];

    /// <summary>The course of a river.</summary>
    public IReadOnlyList<(float X, float Z)> River { get; init; } = [];
    public float RiverWidth { get; init; } = 1.6f;
    public IReadOnlyList<(float X, float Z, float Height)> Crags { get; init; } = [];

    /// <summary>Clearings with something to see.</summary>
    public IReadOnlyList<(float X, float Z, Sight Sight)> Clearings { get; init; } = [];
}
