/*
 * Builds the band afresh for each camera, since its facing depends on where the camera stands.
 * MeshFor measures the path that a subclass supplies, then walks it again while AddRung places a
 * pair of vertices at each point and joins it to the pair before. Finish empties the draft, so
 * each band starts from vertex 0.
 */
namespace Heartwood.Engine;

/// <summary>A flat band through points in the world, turned to face the camera.</summary>
public abstract class RibbonRenderer : Renderer
{
    readonly MeshDraft draft = new();

    protected RibbonRenderer() => (Material, CastsShadow) = (Material.Marker, false);

    public float Width { get; set; } = 0.1f;

    /// <summary>A factor on the width from the band's start (0) to its end (1).</summary>
    public Curve? WidthAlong { get; set; }
    public Color StartColor { get; set; } = Color.White;
    public Color EndColor { get; set; } = Color.White;

    public override Matrix4x4 Placement => Matrix4x4.Identity;

    protected abstract ReadOnlySpan<Vector3> Path { get; }

    /// <summary>How often the material's texture repeats along the whole band.</summary>
    public float Tiles { get; set; } = 1;

    public override Mesh? MeshFor(Camera camera)
    {
        var path = Path;
        var length = 0f;
        for (var i = 1; i < path.Length; i++)
            length += Vector3.Distance(path[i - 1], path[i]);
        // This also catches a path of no points or one, and keeps the division by length below
        // from dividing by zero.
        if (length <= Vectors.Negligible)
            return null;

        var covered = 0f;
        for (var i = 0; i < path.Length; i++)
        {
            // An end point stands in for its missing neighbour, so the first adds nothing to the
            // covered length. Elsewhere the heading runs from neighbour to neighbour.
            var (previous, next) = (path[Math.Max(i - 1, 0)], path[Math.Min(i + 1, path.Length - 1)]);
            covered += Vector3.Distance(previous, path[i]);
            AddRung(path[i], next - previous, camera.Node.Position - path[i], covered / length);
        }
        return draft.Finish();
    }

    void AddRung(Vector3 point, Vector3 heading, Vector3 toEye, float along)
    {
        var side =
            Vector3.Cross(heading.Normalized, toEye).Normalized * (Width / 2 * (WidthAlong?.Evaluate(along) ?? 1));
        var color = Color.Mix(StartColor, EndColor, along);
        var first = draft.Vertices.Count;
        draft.Vertices.Add(new(point - side, toEye.Normalized, color, new(along * Tiles, 0)));
        draft.Vertices.Add(new(point + side, toEye.Normalized, color, new(along * Tiles, 1)));
        // With first at 2, the triangles are 0, 1, 2 and 2, 1, 3. The first rung has none before
        // it to join.
        if (first > 0)
            draft.Indices.AddRange(first - 2, first - 1, first, first, first - 1, first + 1);
    }
}
