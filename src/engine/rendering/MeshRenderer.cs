namespace Heartwood.Engine;

/// <summary>Draws a mesh at its node.</summary>
public sealed class MeshRenderer : Renderer
{
    public required Mesh Mesh { get; set; }

    public Bounds WorldBounds => Mesh.Bounds.Transformed(Placement);

    public override Mesh MeshFor(Camera camera) => Mesh;
}
