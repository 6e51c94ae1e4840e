/*
 * Gathers loose vertices and triangles along with placed models, and lays them all out as one
 * mesh. Add, Connect and Include move the same running counts forward, so corners given to Connect
 * are positions in the finished vertex array, models included. ToMesh walks the inclusions in the
 * order they were noted, fills the gap before each with loose data, and lets CopyInto write the
 * model.
 */
using System.Runtime.InteropServices;

namespace Heartwood.Content;

/// <summary>
/// What has been drawn of a mesh. Finished models are only noted, and copied in at the end: a landscape is megabytes of
/// them, which lists would copy again each time they grew.
/// </summary>
sealed class MeshSketch
{
    readonly List<Vertex> faceVertices = [];
    readonly List<int> faceIndices = [];
    readonly List<Inclusion> inclusions = [];
    int indexCount;

    public int VertexCount { get; private set; }
    public bool IsEmpty => indexCount == 0;

    public void Add(in Vertex vertex)
    {
        faceVertices.Add(vertex);
        VertexCount++;
    }

    public void Connect(int a, int b, int c)
    {
        faceIndices.AddRange(a, b, c);
        indexCount += 3;
    }

    public void Include(Mesh model, in Matrix4x4 frame, Color tint)
    {
        // Notes the counts before they grow. After 4 loose vertices, a model of 24 starts at 4,
        // and the next loose vertex is number 28.
        inclusions.Add(new(model, frame, tint, VertexCount, indexCount));
        VertexCount += model.Vertices.Length;
        indexCount += model.Indices.Length;
    }

    public Mesh ToMesh()
    {
        // These start with arbitrary contents, so gaps, models and the loose tail must together
        // cover every element.
        var vertices = GC.AllocateUninitializedArray<Vertex>(VertexCount);
        var indices = GC.AllocateUninitializedArray<int>(indexCount);
        var looseVertices = CollectionsMarshal.AsSpan(faceVertices);
        var looseIndices = CollectionsMarshal.AsSpan(faceIndices);
        var (nextVertex, nextIndex) = (0, 0);
        foreach (var inclusion in inclusions)
        {
            Pour(ref looseVertices, vertices.AsSpan(nextVertex..inclusion.FirstVertex));
            Pour(ref looseIndices, indices.AsSpan(nextIndex..inclusion.FirstIndex));
            (nextVertex, nextIndex) = inclusion.CopyInto(vertices, indices);
        }

        looseVertices.CopyTo(vertices.AsSpan(nextVertex));
        looseIndices.CopyTo(indices.AsSpan(nextIndex));
        return Mesh.Adopting(vertices, indices);
    }

    /// <summary>
    /// Takes the supply by reference, so that the next gap goes on where this one stopped.
    /// </summary>
    static void Pour<T>(ref Span<T> supply, Span<T> gap)
    {
        supply[..gap.Length].CopyTo(gap);
        supply = supply[gap.Length..];
    }

    readonly record struct Inclusion(Mesh Model, Matrix4x4 Frame, Color Tint, int FirstVertex, int FirstIndex)
    {
        /// <returns>Where the model ends in each array.</returns>
        public (int Vertex, int Index) CopyInto(Vertex[] vertices, int[] indices)
        {
            // The inverse transpose keeps normals square to their surfaces when the frame scales
            // unevenly.
            Matrix4x4.Invert(Frame, out var inverse);
            var normalFrame = Matrix4x4.Transpose(inverse);
            var (nextVertex, nextIndex) = (FirstVertex, FirstIndex);
            foreach (ref readonly var vertex in Model.Vertices)
                vertices[nextVertex++] = vertex with
                {
                    Position = Vector3.Transform(vertex.Position, Frame),
                    Normal = Vector3.Normalize(Vector3.TransformNormal(vertex.Normal, normalFrame)),
                    Color = vertex.Color * Tint,
                };

            var corners = Model.Indices;
            // A mirroring frame has a negative determinant and would turn triangles inside out;
            // swapping two corners turns them back.
            ReadOnlySpan<int> winding = Frame.GetDeterminant() < 0 ? [0, 2, 1] : [0, 1, 2];
            for (var i = 0; i < corners.Length; i += 3)
                foreach (var step in winding)
                    indices[nextIndex++] = FirstVertex + corners[i + step];
            return (nextVertex, nextIndex);
        }
    }
}
