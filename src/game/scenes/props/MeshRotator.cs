namespace Heartwood.Game;

/// <summary>Scrolls a texture across a small mesh, of which it gives the renderer a copy of its own.</summary>
public sealed class MeshRotator : Component
{
    Vertex[] vertices = [];
    int[] indices = [];

    public required MeshRenderer mesh { get; init; }

    /// <summary>Repeats of the texture a second, in u and v.</summary>
    public Vector2 rotationSpd { get; set; }

    protected override void OnStart()
    {
        (vertices, indices) = (mesh.Mesh.Vertices.ToArray(), mesh.Mesh.Indices.ToArray());
        mesh.Mesh = new(vertices, indices);
    }

    protected override void OnUpdate()
    {
        foreach (ref var vertex in vertices.AsSpan())
            vertex = vertex with { Uv = vertex.Uv + rotationSpd * Time.Delta };
        mesh.Mesh.Replace(vertices, indices);
    }
}
