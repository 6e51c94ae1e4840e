namespace Heartwood.Game;

/// <summary>Dresses several objects at random, each with one draw of its own from every group of materials.</summary>
[Dormant("The models are coloured as they are made and never change material.")]
public sealed class MaterialGroupsRandomiser : Component
{
    public required IReadOnlyList<MatGroupRandomisation> Groups { get; init; }
    public required IReadOnlyList<Node> ObjectGroups { get; init; }

    protected override void OnStart()
    {
        foreach (var group in Groups)
        foreach (var dressed in ObjectGroups)
            dressed.RandomiseMaterials(group.From, group.To);
    }

    /// <summary>Materials to replace, and those to choose from.</summary>
    public sealed record MatGroupRandomisation(List<Material> From, List<Material> To);
}
