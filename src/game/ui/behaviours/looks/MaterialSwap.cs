namespace Heartwood.Game;

/// <summary>Replaces materials throughout a subtree.</summary>
[Dormant(
    "Serves only the dormant material changers; the models are coloured as they are made and never change material."
)]
static class MaterialSwap
{
    /// <param name="replacement">Told the place in <paramref name="from"/> of the material that was found.</param>
    public static void SwapMaterials(this Node root, List<Material> from, Func<int, Material> replacement)
    {
        foreach (var renderer in root.GetAllInChildren<Renderer>())
            if (from.IndexOf(renderer.Material) is >= 0 and var index)
                renderer.Material = replacement(index);
    }
}
