using System.Collections.ObjectModel;

namespace Heartwood.Game.Turning;

/// <summary>Knows which pattern a lathe scene is about.</summary>
public sealed class LevelManager : Component
{
    /// <summary>The scene's manager or, where it has none, a new one in the scene, which knows no pattern.</summary>
    public static LevelManager Instance =>
        Singleton<LevelManager>.Found
        ?? Scene
            .Root.AddChild(nameof(LevelManager))
            .Add(new LevelManager { shapeNum = 0, Resources = ReadOnlyDictionary<string, PatternShape>.Empty });

    /// <summary>Counted from 1.</summary>
    public required int shapeNum { get; init; }

    /// <summary>The authored patterns by path.</summary>
    public required IReadOnlyDictionary<string, PatternShape> Resources { get; init; }

    public static string PathOf(int shapeNum) => $"Patterns/{shapeNum}";

    /// <summary>Makes the scene's pattern the current one. It is loaded afresh whether or not it is forced.</summary>
    public void Load(bool forceLoading) => PatternShape.Current = Resources.GetValueOrDefault(PathOf(shapeNum));

    protected override void OnWake()
    {
        if (!Singleton<LevelManager>.Claim(this))
            Node.Destroy();
    }
}
