/*
 * Sorts triangles along the longest axis of their centres and cuts them in half by count, again
 * and again, until each part is small enough to be a chunk. Split prepares the triangles, Halve
 * reorders them in place, and Emit appends each finished part to the shared index and chunk lists.
 * The mesh itself is only read.
 */
namespace Heartwood.Desktop;

/// <summary>Splits a large mesh into neighbourhoods of triangles, so that merged scenery can be culled in parts.</summary>
static class MeshChunks
{
    /// <summary>
    /// An upper limit: 300 triangles become four chunks of 75, and 129 become 64 and 65.
    /// </summary>
    const int TrianglesPerChunk = 128;

    /// <returns>The mesh's indices, reordered so that each chunk is one run of them.</returns>
    public static (int[] Indices, Chunk[] Chunks) Split(Mesh mesh)
    {
        var triangles = new Triangle[mesh.TriangleCount];
        for (var i = 0; i < triangles.Length; i++)
            triangles[i] = new(i * 3, BoundsOf(mesh, i * 3));

        var indices = new List<int>(mesh.Indices.Length);
        var chunks = new List<Chunk>();
        // One scratch array serves the whole recursion, since each call is done with its keys
        // before it calls itself.
        var keys = new float[triangles.Length];
        // A mesh without triangles still yields one chunk, with no indices and empty bounds.
        Halve(triangles);
        return ([.. indices], [.. chunks]);

        void Halve(Span<Triangle> part)
        {
            if (part.Length <= TrianglesPerChunk)
            {
                Emit(part);
                return;
            }

            var axis = LongestAxis(part);
            for (var i = 0; i < part.Length; i++)
                keys[i] = part[i].Bounds.Center[axis];
            // Sorting moves the triangles along with their keys. Cutting by count rather than
            // position ends the recursion even when all centres coincide.
            keys.AsSpan(0, part.Length).Sort(part);
            Halve(part[..(part.Length / 2)]);
            Halve(part[(part.Length / 2)..]);
        }

        void Emit(Span<Triangle> part)
        {
            // Counts indices, not triangles, and must be read before this part's are added.
            var (first, bounds) = (indices.Count, Bounds.Empty);
            foreach (var triangle in part)
            {
                indices.AddRange(mesh.Indices.Slice(triangle.FirstIndex, 3));
                bounds = bounds.Including(triangle.Bounds);
            }

            chunks.Add(new(first, part.Length * 3, bounds));
        }
    }

    static Bounds BoundsOf(Mesh mesh, int firstIndex)
    {
        var bounds = Bounds.Empty;
        foreach (var index in mesh.Indices.Slice(firstIndex, 3))
            bounds = bounds.Including(mesh.Vertices[index].Position);
        return bounds;
    }

    static int LongestAxis(ReadOnlySpan<Triangle> triangles)
    {
        var spread = Bounds.Empty;
        foreach (var triangle in triangles)
            spread = spread.Including(triangle.Bounds.Center);

        var size = spread.Size;
        // Ties go to the earlier axis: a size of (4, 4, 1) gives 0.
        return size.X >= size.Y && size.X >= size.Z ? 0
            : size.Y >= size.Z ? 1
            : 2;
    }

    public readonly record struct Chunk(int FirstIndex, int IndexCount, Bounds Bounds);

    readonly record struct Triangle(int FirstIndex, Bounds Bounds);
}
