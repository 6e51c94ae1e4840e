using System.Runtime.InteropServices;

namespace Heartwood.Desktop;

/// <summary>Small meshes moved into the world on the processor, so that one call draws them all.</summary>
sealed class MergedGeometry
{
    const int NotPlaced = -1;

    readonly List<Vertex> vertices = [];
    readonly List<int> indices = [];
    readonly List<int> placedAt = [];

    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(vertices);
    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(indices);

    /// <summary>Whether some of the merged faces are cut wood.</summary>
    public bool HasRings { get; private set; }

    public static bool AnyRings(ReadOnlySpan<Vertex> vertices)
    {
        foreach (ref readonly var vertex in vertices)
            if (vertex.Rings != 0)
                return true;
        return false;
    }

    public void Clear()
    {
        vertices.Clear();
        indices.Clear();
        HasRings = false;
    }

    /// <summary>Adds the faces that are turned towards the eye.</summary>
    /// <param name="view">In the mesh's own space.</param>
    public void Add(Mesh mesh, in Instance instance, in Viewpoint view)
    {
        var source = mesh.Vertices;
        var corners = mesh.Indices;
        CollectionsMarshal.SetCount(placedAt, source.Length);
        var places = CollectionsMarshal.AsSpan(placedAt);
        places.Fill(NotPlaced);

        // A mirror turns faces inside out unless their corners are taken the other way round.
        ReadOnlySpan<int> winding = instance.IsMirrored ? [0, 2, 1] : [0, 1, 2];
        var (placement, turnNormal, tint) = (instance.Placement, instance.NormalMatrix, instance.Tint);
        var isTinted = tint != Color.White;

        // Room for every corner is made first and what was not needed given back, which spares a check for each.
        var (firstVertex, firstIndex) = (vertices.Count, indices.Count);
        CollectionsMarshal.SetCount(vertices, firstVertex + source.Length);
        CollectionsMarshal.SetCount(indices, firstIndex + corners.Length);
        var newVertices = CollectionsMarshal.AsSpan(vertices);
        var newIndices = CollectionsMarshal.AsSpan(indices);
        var (vertexCount, indexCount) = (firstVertex, firstIndex);
        for (var i = 0; i < corners.Length; i += 3)
        {
            if (
                view.IsBehind(
                    Viewpoint.PlaneOf(
                        source[corners[i]].Position,
                        source[corners[i + 1]].Position,
                        source[corners[i + 2]].Position
                    )
                )
            )
                continue;

            foreach (var step in winding)
            {
                var corner = corners[i + step];
                if (places[corner] == NotPlaced)
                {
                    ref readonly var vertex = ref source[corner];
                    places[corner] = vertexCount;
                    HasRings |= vertex.Rings != 0;
                    newVertices[vertexCount++] = new(
                        Vector3.Transform(vertex.Position, placement),
                        Vector3.TransformNormal(vertex.Normal, turnNormal),
                        isTinted ? vertex.Color * tint : vertex.Color,
                        vertex.Uv,
                        vertex.Rings
                    );
                }

                newIndices[indexCount++] = places[corner];
            }
        }

        CollectionsMarshal.SetCount(vertices, vertexCount);
        CollectionsMarshal.SetCount(indices, indexCount);
    }
}
