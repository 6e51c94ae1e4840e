namespace Heartwood.Game;

/// <summary>Dresses what is under its node in one material drawn at random.</summary>
[Dormant("The models are coloured as they are made and never change material.")]
public sealed class MaterialRandomiser : Component
{
    public required List<Material> ToRandomise { get; init; }
    public required List<Material> RandomiseInto { get; init; }

    protected override void OnStart() => Node.RandomiseMaterials(ToRandomise, RandomiseInto);
}
