namespace Heartwood.Engine;

/// <summary>The convex hull of a mesh: hollows and dents are filled in.</summary>
public sealed class MeshCollider : Collider
{
    Vector3[] corners = [];
    int cornersVersion = -1;

    public required Mesh Mesh
    {
        get;
        set => Reshape(ref field, value);
    }

    /// <summary>The mesh's distinct vertex positions, in the node's space.</summary>
    public ReadOnlySpan<Vector3> Corners
    {
        get
        {
            if (cornersVersion == ShapeVersion)
                return corners;

            HashSet<Vector3> distinct = [];
            foreach (ref readonly var vertex in Mesh.Vertices)
                distinct.Add(vertex.Position);
            cornersVersion = ShapeVersion;
            return corners = distinct.Count > 0 ? [.. distinct] : [Vector3.Zero];
        }
    }

    internal override int ShapeVersion => (Reshapes << 16) + Mesh.Version;

    internal override void Describe(Hull hull, in Matrix4x4 placement) => hull.Set(Corners, placement);
}
