namespace Heartwood.Desktop;

/// <summary>Sets the driver up to draw surfaces of a material, in the manner of one pass.</summary>
interface IMaterialBinder
{
    void Bind(Material material);
}
