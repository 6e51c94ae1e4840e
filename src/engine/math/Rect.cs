/*
 * Describes a rectangle by two corners that are not sorted, so crossed corners mean an empty one.
 */
namespace Heartwood.Engine;

/// <summary>An axis-aligned rectangle, from its bottom left corner to its top right.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Max)
{
    public Rect(float x, float y, float width, float height)
        : this(new(x, y), new(x + width, y + height)) { }

    public Vector2 Center => (Min + Max) / 2;
    public Vector2 Size => Max - Min;
    public float Width => Max.X - Min.X;
    public float Height => Max.Y - Min.Y;
    public bool IsEmpty => Width <= 0 || Height <= 0;

    public static Rect Around(Vector2 center, Vector2 size) => new(center - size / 2, center + size / 2);

    public bool Contains(Vector2 point) =>
        Vector2.LessThanOrEqualAll(Min, point) && Vector2.LessThanOrEqualAll(point, Max);

    /// <summary>
    /// Sharing just an edge is not enough here, though Contains counts edges as inside.
    /// </summary>
    public bool Intersects(Rect other) => !Intersection(other).IsEmpty;

    /// <summary>
    /// Rectangles that lie apart give crossed corners: 0..1 and 2..3 give Min 2 and Max 1, a width
    /// of -1, which IsEmpty reports.
    /// </summary>
    public Rect Intersection(Rect other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    public Rect Grown(float margin) => new(Min - new Vector2(margin), Max + new Vector2(margin));
}
