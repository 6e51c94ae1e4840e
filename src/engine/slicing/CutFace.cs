namespace Heartwood.Engine;

/// <summary>The look of the faces that a cut lays open.</summary>
/// <param name="Rings">Growth rings per unit of distance from the pith; 0 for a plain face.</param>
public sealed record CutFace(Color Color, float Rings = 0)
{
    public static CutFace Wood { get; } = new(Color.Hex(0xF3CE8E), Rings: 11);

    /// <summary>The direction of the grain, in the mesh's space.</summary>
    public Vector3 Grain { get; init; } = Vector3.UnitY;

    /// <summary>A point on the line that the rings run around, in the mesh's space.</summary>
    public Vector3 Pith { get; init; }

    internal Vertex VertexAt(Vector3 position, Vector3 normal)
    {
        var across = Grain.Perpendicular;
        var offset = position - Pith;
        var fromPith = new Vector2(
            Vector3.Dot(offset, across),
            Vector3.Dot(offset, Vector3.Cross(Grain.Normalized, across))
        );
        return new(position, normal, Color, fromPith, Rings);
    }
}
