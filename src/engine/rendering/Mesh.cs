namespace Heartwood.Engine;

/// <summary>
/// Indexed triangles. A face's front is the side from which its corners run clockwise, where cross(b - a, c - a) points.
/// A mesh that is never replaced may be shared by any number of renderers and launches.
/// </summary>
public sealed class Mesh
{
    Vertex[] vertices = [];
    int[] indices = [];
    int vertexCount;
    int indexCount;

    public Mesh() { }

    public Mesh(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices) => Replace(vertices, indices);

    public ReadOnlySpan<Vertex> Vertices => vertices.AsSpan(0, vertexCount);
    public ReadOnlySpan<int> Indices => indices.AsSpan(0, indexCount);
    public int TriangleCount => indexCount / 3;

    /// <summary>How many vertices it holds without allocating.</summary>
    public int VertexCapacity => vertices.Length;
    public Bounds Bounds { get; private set; }

    /// <summary>Rises with every change, so that copies on the graphics card know when they are stale.</summary>
    public int Version { get; private set; }

    /// <summary>A mesh that keeps the arrays instead of copying them. The caller must leave them alone from then on.</summary>
    public static Mesh Adopting(Vertex[] vertices, int[] indices)
    {
        var mesh = new Mesh { vertices = vertices, indices = indices };
        mesh.TakeStock(vertices.Length, indices.Length);
        return mesh;
    }

    /// <summary>Copies in new geometry, allocating only when it has outgrown the old.</summary>
    public void Replace(ReadOnlySpan<Vertex> newVertices, ReadOnlySpan<int> newIndices) =>
        TakeStock(CopyInto(ref vertices, newVertices), CopyInto(ref indices, newIndices));

    /// <summary>Makes room for geometry of up to these sizes, so that replacing it with as much does not allocate.</summary>
    public void Reserve(int vertexCapacity, int indexCapacity)
    {
        Grow(ref vertices, vertexCapacity);
        Grow(ref indices, indexCapacity);
    }

    void TakeStock(int usedVertices, int usedIndices)
    {
        (vertexCount, indexCount) = (usedVertices, usedIndices);
        Version++;

        var bounds = Vertices.IsEmpty ? default : Bounds.Empty;
        foreach (ref readonly var vertex in Vertices)
            bounds = bounds.Including(vertex.Position);
        Bounds = bounds;
    }

    static int CopyInto<T>(ref T[] storage, ReadOnlySpan<T> items)
    {
        if (storage.Length < items.Length)
            Grow(ref storage, Math.Max(items.Length, 2 * storage.Length));
        items.CopyTo(storage);
        return items.Length;
    }

    static void Grow<T>(ref T[] storage, int capacity)
    {
        if (storage.Length >= capacity)
            return;
        var grown = new T[capacity];
        storage.AsSpan().CopyTo(grown);
        storage = grown;
    }
}
