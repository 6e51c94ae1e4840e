namespace Heartwood.Game;

/// <summary>Dresses what is under its node in one material drawn at random, a copy of its own for each renderer.</summary>
[Dormant("The models are coloured as they are made and never change material.")]
public sealed class MaterialRandomiser : Component
{
    public required List<Material> ToRandomise { get; init; }
    public required List<Material> RandomiseInto { get; init; }

    protected override void OnStart()
    {
        if (RandomiseInto.Count == 0)
            return;

        var choice = RandomiseInto[Rng.Range(0, RandomiseInto.Count)];
        Node.SwapMaterials(ToRandomise, _ => choice with { });
    }
}
