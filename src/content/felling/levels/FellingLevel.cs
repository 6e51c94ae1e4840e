namespace Heartwood.Content;

/// <summary>The camera of a felling level.</summary>
public enum FellingView
{
    /// <summary>Turns far enough to fell in any direction, and zooms. The only one that travels from tree to tree.</summary>
    Orbit,

    /// <summary>Swings a little to either side.</summary>
    Swing,

    /// <summary>Looks the site over from above, and then stands still.</summary>
    Flyover,
}

/// <summary>How a felling level's stars are counted.</summary>
public enum FellingRule
{
    /// <summary>By the share of the trees that came down without a mishap.</summary>
    NoDamage,

    /// <summary>Likewise, but no more than half unless a golden lane was hit.</summary>
    HitGold,

    /// <summary>One for each of three trees, and one for each golden lane; none after a mishap.</summary>
    Roadside,
}

/// <summary>A felling level: some trees in a glade, and what stands around them.</summary>
/// <param name="Advice">Shown until the first blow.</param>
public sealed record FellingLevel(string Title, string Advice)
{
    /// <summary>The scene's name.</summary>
    public string Name => $"{Biome.Name}_{Title}";
    public Biome Biome { get; init; } = Biome.Summer;

    /// <summary>Felled one by one, first to last.</summary>
    public required IReadOnlyList<TreePlan> Trees { get; init; }
    public IReadOnlyList<Prop> Props { get; init; } = [];
    public FellingRule Rule { get; init; }
    public FellingView View { get; init; }

    /// <summary>How far from the tree the camera starts.</summary>
    public float Distance { get; init; } = 13;

    /// <summary>Whether hints explain the wheel and the right button.</summary>
    public bool TeachesCamera { get; init; }

    public void Build(Node root) => FellingStage.Build(this, root);
}
