namespace Heartwood.Game;

/// <summary>On request, swaps each material under its node for the one paired with it.</summary>
[Dormant("The models are coloured as they are made and never change material.")]
public sealed class MaterialChanger : Component
{
    public required List<Material> From { get; init; }
    public required List<Material> To { get; init; }

    public void Change() => Node.SwapMaterials(From, index => To[index]);
}
