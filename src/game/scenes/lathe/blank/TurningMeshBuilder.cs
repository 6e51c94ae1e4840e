using System.Runtime.InteropServices;

namespace Heartwood.Game;

/// <summary>
/// Revolves a profile into the solid piece. In the texture the side is the band below v = 0.8 and the two ends are
/// discs above it.
/// </summary>
public sealed class TurningMeshBuilder : Component
{
    /// <summary>The share of the texture's width and height that the side takes.</summary>
    public const float SideShare = 0.8f;
    const float Margin = 0.1f;
    const float EndRadius = 0.09f;

    const float HardEdgeDot = 0.75f;
    const float HardEdgeLength = 0.5f;

    readonly List<Vertex> vertices = [];
    readonly List<int> indices = [];

    public required TurningController controller { get; init; }
    public required Mesh mesh { get; init; }

    /// <summary>Shared by all pieces, with the steps of the first that asked.</summary>
    SinCosTable angles = null!;

    int Segments => controller.CircumferenceSegmentCount;

    /// <summary>The texture's u at a place along the axis.</summary>
    public static float TextureU(TurningController piece, float x) =>
        (x - piece.Edge[0].X) / piece.Width * SideShare + Margin;

    protected override void OnWake()
    {
        // At most two rings to a point of the profile, where an edge is hard, and a fan at each end.
        var rings = 2 * controller.ProfileCapacity;
        var (vertexCount, indexCount) = ((rings + 2) * (Segments + 1) + 2, (rings + 2) * Segments * 6);
        vertices.EnsureCapacity(vertexCount);
        indices.EnsureCapacity(indexCount);
        mesh.Reserve(vertexCount, indexCount);
        angles = SinCosTable.Calculate(Segments);
        controller.AddPostShapeChangeAction(UpdateMesh);
    }

    void UpdateMesh()
    {
        vertices.Clear();
        indices.Clear();
        if (controller.Edge.Count >= 2)
        {
            AddSide(controller.Edge);
            var lastRing = vertices.Count - (Segments + 1);
            AddEnd(0, Vector3.Left, new(Margin, 1 - Margin));
            AddEnd(lastRing, Vector3.Right, new(1 - Margin, 1 - Margin));
        }
        mesh.Replace(CollectionsMarshal.AsSpan(vertices), CollectionsMarshal.AsSpan(indices));
    }

    void AddSide(IReadOnlyList<Vector2> edge)
    {
        AddRing(edge[0], edge[1] - edge[0], skip: true);
        for (var i = 1; i < edge.Count; i++)
        {
            var incoming = edge[i] - edge[i - 1];
            AddRing(edge[i], incoming, skip: false);
            if (i + 1 < edge.Count && edge[i + 1] - edge[i] is var outgoing && IsHardEdge(incoming, outgoing))
                AddRing(edge[i], outgoing, skip: true);
        }
    }

    static bool IsHardEdge(Vector2 incoming, Vector2 outgoing) =>
        Vector2.Dot(incoming, outgoing) < HardEdgeDot && incoming.Length() + outgoing.Length() > HardEdgeLength;

    /// <summary>Joins the new ring to the one before, unless told to skip that.</summary>
    void AddRing(Vector2 point, Vector2 slope, bool skip)
    {
        var local = point - Node.LocalPosition.XY;
        var baseNormal = slope.CrossWithNormalization();
        var u = TextureU(controller, point.X);
        for (var step = 0; step <= Segments; step++)
        {
            var here = vertices.Count;
            var before = here - (Segments + 1);
            vertices.Add(
                new(Revolve(local, step), Revolve(baseNormal, step), Color.White, new(u, SideShare * step / Segments))
            );
            if (!skip && step < Segments)
                indices.AddRange(here, here + 1, before, before, here + 1, before + 1);
        }
    }

    void AddEnd(int ring, Vector3 facing, Vector2 centreUv)
    {
        var centre = vertices.Count;
        vertices.Add(new(new(vertices[ring].Position.X, 0, 0), facing, Color.White, centreUv));
        for (var step = 0; step <= Segments; step++)
        {
            var here = vertices.Count;
            var uv = centreUv + EndRadius * new Vector2(angles.GetCosValue(step), angles.GetSinValue(step));
            vertices.Add(new(vertices[ring + step].Position, facing, Color.White, uv));
            if (step < Segments)
                indices.AddRange(facing.X < 0 ? [centre, here, here + 1] : (ReadOnlySpan<int>)[centre, here + 1, here]);
        }
    }

    Vector3 Revolve(Vector2 point, int step) =>
        new(point.X, point.Y * angles.GetSinValue(step), point.Y * angles.GetCosValue(step));
}
