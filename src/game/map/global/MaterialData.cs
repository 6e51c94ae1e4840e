/*
 * Holds one renderer at a time with the material it had when ChangeMaterial was called;
 * ResetMaterial does nothing before that.
 */
namespace Heartwood.Game;

/// <summary>Lends a renderer another material, and gives it its own back.</summary>
[Dormant("The models are coloured as they are made and never change material.")]
public sealed class MaterialData
{
    Renderer? meshRenderer;
    Material? start_materials;

    public void ChangeMaterial(Renderer renderer, Material material)
    {
        (meshRenderer, start_materials) = (renderer, renderer.Material);
        // The old material must be read before this overwrites it.
        renderer.Material = material;
    }

    public void ResetMaterial()
    {
        if (meshRenderer is not null && start_materials is not null)
            meshRenderer.Material = start_materials;
    }
}
