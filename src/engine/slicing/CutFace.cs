namespace Heartwood.Engine;

/// <summary>The look of the faces that a cut lays open.</summary>
/// <param name="Rings">Growth rings per unit of distance from the pith; 0 for a plain face.</param>
public sealed record CutFace(Color Color, float Rings = 0)
{
    public static CutFace Wood { get; } = new(Color.Hex(0xF3CE8E), Rings: 11);

    /// <summary>The direction of the grain, in the mesh's space. The pith runs along it through the origin.</summary>
    public Vector3 Grain { get; init; } = Vector3.UnitY;

    internal Vertex VertexAt(Vector3 position, Vector3 normal)
    {
        var across = Grain.Perpendicular;
        var fromPith = new Vector2(
            Vector3.Dot(position, across),
            Vector3.Dot(position, Vector3.Cross(Grain.Normalized, across))
        );
        return new(position, normal, Color, fromPith, Rings);
    }
}
