namespace Heartwood.Content;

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
