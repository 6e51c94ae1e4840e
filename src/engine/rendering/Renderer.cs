namespace Heartwood.Engine;

/// <summary>Something the host draws, for as long as it is active and enabled.</summary>
public abstract class Renderer : Component
{
    public Material Material { get; set; } = Material.Lit;
    public Color Tint { get; set; } = Color.White;
    public bool CastsShadow { get; set; } = true;

    /// <summary>Takes the mesh into the world.</summary>
    public virtual Matrix4x4 Placement => Node.LocalToWorld;

    /// <summary>The geometry to draw, or null for none. Asked once a picture, and never when running headless.</summary>
    public abstract Mesh? MeshFor(Camera camera);
}
