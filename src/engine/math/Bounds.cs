/*
 * Describes a box by two corners, both counted as inside, and derives everything else from them.
 * Operations return a new box. The constructor does not sort the corners, and Empty relies on
 * that: its crossed corners give way to the first point included.
 */
namespace Heartwood.Engine;

/// <summary>An axis-aligned box.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    /// <summary>Contains nothing, and becomes exactly what it is first made to include.</summary>
    public static Bounds Empty => new(new(float.MaxValue), new(float.MinValue));

    public Vector3 Center => (Min + Max) / 2;
    public Vector3 Size => Max - Min;
    public Vector3 Extents => Size / 2;

    /// <summary>
    /// A negative size counts as its absolute value, so Min does not end up above Max.
    /// </summary>
    public static Bounds Around(Vector3 center, Vector3 size) =>
        new(center - Vector3.Abs(size) / 2, center + Vector3.Abs(size) / 2);

    public Bounds Including(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public Bounds Including(Bounds other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    public Bounds Grown(float margin) => new(Min - new Vector3(margin), Max + new Vector3(margin));

    public bool Contains(Vector3 point) =>
        Vector3.LessThanOrEqualAll(Min, point) && Vector3.LessThanOrEqualAll(point, Max);

    public bool Intersects(Bounds other) =>
        Vector3.LessThanOrEqualAll(Min, other.Max) && Vector3.LessThanOrEqualAll(other.Min, Max);

    public Vector3 ClosestPoint(Vector3 point) => Vector3.Clamp(point, Min, Max);

    /// <summary>The smallest box around this one after a transformation.</summary>
    public Bounds Transformed(in Matrix4x4 m)
    {
        // Each row of the matrix is where one axis of the box goes; absolute values add up their
        // reach whatever the signs. A 2 by 1 by 1 box turned 45 degrees about y becomes 2 * 0.707
        // + 1 * 0.707 = 2.12 wide.
        var size =
            Vector3.Abs(new(m.M11, m.M12, m.M13)) * Size.X
            + Vector3.Abs(new(m.M21, m.M22, m.M23)) * Size.Y
            + Vector3.Abs(new(m.M31, m.M32, m.M33)) * Size.Z;
        return Around(Vector3.Transform(Center, m), size);
    }
}
