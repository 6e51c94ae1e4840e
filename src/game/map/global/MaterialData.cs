namespace Heartwood.Game;

/// <summary>Lends a renderer another material, and gives it its own back.</summary>
[Dormant("The models are coloured as they are made and never change material.")]
public sealed class MaterialData
{
    (Renderer Renderer, Material Material)? original;

    public void ChangeMaterial(Renderer renderer, Material material)
    {
        original = (renderer, renderer.Material);
        renderer.Material = material;
    }

    public void ResetMaterial()
    {
        if (original is var (renderer, material))
            renderer.Material = material;
    }
}
