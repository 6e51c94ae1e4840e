namespace Heartwood.Game.Turning;

/// <summary>Knows which pattern a lathe scene is about.</summary>
public sealed class LevelManager : Component
{
    public static LevelManager? Instance => Singleton<LevelManager>.Found;

    /// <summary>Counted from 1.</summary>
    public required int shapeNum { get; init; }

    /// <summary>The authored patterns by path.</summary>
    public required IReadOnlyDictionary<string, PatternShape> Resources { get; init; }

    public static string PathOf(int shapeNum) => $"Patterns/{shapeNum}";

    public void Load() => PatternShape.Current = Resources.GetValueOrDefault(PathOf(shapeNum));

    protected override void OnWake()
    {
        if (!Singleton<LevelManager>.Claim(this))
            Node.Destroy();
    }
}
