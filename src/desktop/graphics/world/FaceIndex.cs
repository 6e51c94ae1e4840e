namespace Heartwood.Desktop;

/// <summary>
/// A mesh's triangles in chunks, to find quickly those that are in view and face the eye. A software
/// driver shades every corner it is given before it culls any, which costs far more.
/// </summary>
sealed class FaceIndex
{
    const int FacesPerChunk = 64;

    readonly Face[] faces;
    readonly Chunk[] chunks;

    public FaceIndex(Mesh mesh)
    {
        var vertices = mesh.Vertices;
        var corners = mesh.Indices;
        faces = new Face[mesh.TriangleCount];
        chunks = new Chunk[(faces.Length + FacesPerChunk - 1) / FacesPerChunk];

        // A mesh is drawn model by model, so faces that follow each other already lie together.
        for (var chunk = 0; chunk < chunks.Length; chunk++)
        {
            var (first, bounds) = (chunk * FacesPerChunk, Bounds.Empty);
            var end = Math.Min(first + FacesPerChunk, faces.Length);
            for (var i = first; i < end; i++)
            {
                var (a, b, c) = (corners[3 * i], corners[3 * i + 1], corners[3 * i + 2]);
                var (p, q, r) = (vertices[a].Position, vertices[b].Position, vertices[c].Position);
                faces[i] = new(Viewpoint.PlaneOf(p, q, r), a, b, c);
                bounds = bounds.Including(p).Including(q).Including(r);
            }

            chunks[chunk] = new(first, end - first, bounds);
        }
    }

    /// <summary>Picks the faces that can be seen, nearest chunk first.</summary>
    /// <param name="view">In the mesh's own space.</param>
    /// <param name="indices">Has room for the whole mesh.</param>
    /// <returns>The part of <paramref name="indices"/> that was filled.</returns>
    public Span<int> Sift(in Viewpoint view, Span<int> indices)
    {
        var frustum = new Frustum(view.ToClip);
        Span<int> order = stackalloc int[chunks.Length];
        Span<float> depths = stackalloc float[chunks.Length];
        var seen = 0;
        for (var i = 0; i < chunks.Length; i++)
            if (frustum.Sees(chunks[i].Bounds))
                (order[seen], depths[seen++]) = (i, Vector3.Transform(chunks[i].Bounds.Center, view.ToClip).Z);
        depths[..seen].Sort(order[..seen]);

        var count = 0;
        foreach (var chunk in order[..seen])
        foreach (ref readonly var face in faces.AsSpan(chunks[chunk].First, chunks[chunk].Count))
        {
            // Half the faces look away, in no order: writing them all is cheaper than a branch that guesses wrong.
            (indices[count], indices[count + 1], indices[count + 2]) = (face.A, face.B, face.C);
            count += 3 * (view.IsBehind(face.Plane) ? 0 : 1);
        }

        return indices[..count];
    }

    readonly record struct Face(Vector4 Plane, int A, int B, int C);

    readonly record struct Chunk(int First, int Count, Bounds Bounds);
}
