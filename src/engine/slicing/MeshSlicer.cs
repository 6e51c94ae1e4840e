using System.Runtime.InteropServices;

namespace Heartwood.Engine;

/// <summary>Cuts a closed convex mesh into two closed convex meshes.</summary>
public static class MeshSlicer
{
    /// <summary>A side thinner than this is no side, and the cut is a miss.</summary>
    const float ThinnestHalf = 0.001f;

    /// <summary>A corner this near the plane lies on it, which spares both halves needle-thin triangles.</summary>
    const float OnPlane = 0.00001f;

    /// <summary>Twice the area of the smallest corner that a cut face keeps.</summary>
    const float SlightestCorner = 1e-7f;

    /// <summary>The two capped halves, or null when the plane misses.</summary>
    public static (Mesh Negative, Mesh Positive)? Split(Mesh mesh, Plane plane, CutFace cap)
    {
        var (lowest, highest) = (0f, 0f);
        foreach (ref readonly var vertex in mesh.Vertices)
        {
            var distance = plane.SignedDistance(vertex.Position);
            (lowest, highest) = (MathF.Min(lowest, distance), MathF.Max(highest, distance));
        }
        if (!(MathF.Min(-lowest, highest) >= ThinnestHalf))
            return null;

        List<Vertex> below = [],
            above = [],
            lower = [],
            upper = [];
        List<Vector3> rim = [];
        for (var i = 0; i < mesh.Indices.Length; i += 3)
        {
            for (var corner = 0; corner < 3; corner++)
                ClipEdge(
                    mesh.Vertices[mesh.Indices[i + corner]],
                    mesh.Vertices[mesh.Indices[i + (corner + 1) % 3]],
                    plane,
                    lower,
                    upper,
                    rim
                );
            MoveAsFan(lower, below);
            MoveAsFan(upper, above);
        }

        var normal = Vector3.Normalize(plane.Normal);
        var outline = ConvexOutline(rim, normal);
        MoveAsFan([.. outline.Select(point => cap.VertexAt(point, normal))], below);
        MoveAsFan([.. Enumerable.Reverse(outline).Select(point => cap.VertexAt(point, -normal))], above);
        return (ToMesh(below), ToMesh(above));
    }

    /// <summary>Deals an edge's first corner, and the point where the edge crosses the plane, to the two sides.</summary>
    static void ClipEdge(Vertex from, Vertex to, Plane plane, List<Vertex> lower, List<Vertex> upper, List<Vector3> rim)
    {
        var (start, end) = (Height(from, plane), Height(to, plane));
        if (start <= 0)
            lower.Add(from);
        if (start >= 0)
            upper.Add(from);
        if (start == 0)
            rim.Add(from.Position);
        if (start * end >= 0)
            return;

        // Always measured from the lower end, so the two faces that share the edge agree to the last bit.
        var crossing = start < 0 ? Mix(from, to, start / (start - end)) : Mix(to, from, end / (end - start));
        lower.Add(crossing);
        upper.Add(crossing);
        rim.Add(crossing.Position);
    }

    static float Height(Vertex vertex, Plane plane) =>
        plane.SignedDistance(vertex.Position) is var height && MathF.Abs(height) > OnPlane ? height : 0;

    static Vertex Mix(Vertex a, Vertex b, float t) =>
        new(
            Vector3.Lerp(a.Position, b.Position, t),
            Vector3.Lerp(a.Normal, b.Normal, t),
            Color.Mix(a.Color, b.Color, t),
            Vector2.Lerp(a.Uv, b.Uv, t),
            a.Rings
        );

    static void MoveAsFan(List<Vertex> polygon, List<Vertex> triangles)
    {
        for (var i = 2; i < polygon.Count; i++)
            triangles.AddRange(polygon[0], polygon[i - 1], polygon[i]);
        polygon.Clear();
    }

    /// <summary>The corners of the convex polygon around points of a plane, in the order that faces along the normal.</summary>
    static List<Vector3> ConvexOutline(List<Vector3> points, Vector3 normal)
    {
        // Sorting along an odd direction keeps the points of one straight side from tying.
        var sweep = Quaternion.AngleAxis(23.7f, normal) * normal.Perpendicular;
        List<Vector3> sorted = [.. points.Distinct().OrderBy(point => Vector3.Dot(point, sweep))];
        var outline = Chain(sorted, normal);
        sorted.Reverse();
        outline.AddRange(Chain(sorted, normal));
        return outline;
    }

    /// <summary>One side of the outline, without its last point, which begins the other.</summary>
    static List<Vector3> Chain(List<Vector3> sorted, Vector3 normal)
    {
        List<Vector3> chain = [];
        foreach (var point in sorted)
        {
            while (
                chain is [.., var a, var b] && Vector3.Dot(Vector3.Cross(b - a, point - a), normal) <= SlightestCorner
            )
                chain.RemoveAt(chain.Count - 1);
            chain.Add(point);
        }
        return chain.Count > 0 ? chain[..^1] : chain;
    }

    static Mesh ToMesh(List<Vertex> triangles) =>
        new(CollectionsMarshal.AsSpan(triangles), [.. Enumerable.Range(0, triangles.Count)]);
}
