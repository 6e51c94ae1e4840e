namespace Heartwood.Game;

/// <summary>A box in the lathe's working plane. It may have no thickness, and touching counts as overlapping.</summary>
public readonly record struct BoundingBox(Vector2 pointA, Vector2 pointB)
{
    public static BoundingBox Empty => new(new(float.MaxValue), new(float.MinValue));

    public BoundingBox Including(Vector2 point) => new(Vector2.Min(pointA, point), Vector2.Max(pointB, point));

    public bool Overlaps(BoundingBox other) =>
        Vector2.LessThanOrEqualAll(pointA, other.pointB) && Vector2.LessThanOrEqualAll(other.pointA, pointB);
}
