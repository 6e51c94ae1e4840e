using System.Runtime.InteropServices;

namespace Heartwood.Desktop;

/// <summary>Small meshes moved into the world on the processor, so that one call draws them all.</summary>
sealed class MergedGeometry
{
    readonly List<Vertex> vertices = [];
    readonly List<int> indices = [];

    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(vertices);
    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(indices);

    public void Clear()
    {
        vertices.Clear();
        indices.Clear();
    }

    public void Add(Mesh mesh, in Instance instance)
    {
        var (first, placement, mirrored) = (vertices.Count, instance.Placement, instance.IsMirrored);
        var turnNormal = NormalMatrix(placement) * (mirrored ? -1 : 1);
        foreach (ref readonly var vertex in mesh.Vertices)
            vertices.Add(
                vertex with
                {
                    Position = Vector3.Transform(vertex.Position, placement),
                    Normal = Vector3.TransformNormal(vertex.Normal, turnNormal),
                    Color = vertex.Color * instance.Tint,
                }
            );

        // A mirror turns faces inside out unless their corners are taken the other way round.
        var corners = mesh.Indices;
        var (second, third) = mirrored ? (2, 1) : (1, 2);
        for (var i = 0; i < corners.Length; i += 3)
        {
            indices.Add(first + corners[i]);
            indices.Add(first + corners[i + second]);
            indices.Add(first + corners[i + third]);
        }
    }

    /// <summary>The cofactors keep normals upright under uneven scale, and exist even when the scale is zero.</summary>
    static Matrix4x4 NormalMatrix(in Matrix4x4 placement)
    {
        var (x, y, z) = (placement.X.AsVector3(), placement.Y.AsVector3(), placement.Z.AsVector3());
        return Matrix4x4.Create(
            new(Vector3.Cross(y, z), 0),
            new(Vector3.Cross(z, x), 0),
            new(Vector3.Cross(x, y), 0),
            Vector4.UnitW
        );
    }
}
