using System.Runtime.InteropServices;

namespace Heartwood.Engine;

/// <summary>Geometry that is drawn afresh for every picture, in storage that is kept.</summary>
sealed class MeshDraft
{
    readonly Mesh mesh = new();

    public List<Vertex> Vertices { get; } = [];
    public List<int> Indices { get; } = [];

    public void Reserve(int vertices, int indices)
    {
        Vertices.EnsureCapacity(vertices);
        Indices.EnsureCapacity(indices);
        mesh.Reserve(vertices, indices);
    }

    /// <summary>Hands over what has been drawn, or null for nothing, and starts a clean sheet.</summary>
    public Mesh? Finish()
    {
        mesh.Replace(CollectionsMarshal.AsSpan(Vertices), CollectionsMarshal.AsSpan(Indices));
        Vertices.Clear();
        Indices.Clear();
        return mesh.TriangleCount > 0 ? mesh : null;
    }
}
