namespace Heartwood.Game;

/// <summary>Rough measures of a piece of wood, from the bounding boxes of all the colliders at and below its node.</summary>
public static class TimberMeasures
{
    public static float GetVol(Node wood) => BoxesOf(wood).Sum(box => box.Size.X * box.Size.Y * box.Size.Z);

    public static Vector3 GetAvgCenter(Node wood) =>
        BoxesOf(wood) is { Count: > 0 } boxes
            ? boxes.Aggregate(Vector3.Zero, (sum, box) => sum + box.Center) / boxes.Count
            : wood.Position;

    public static float GetMaxBoundHeight(Node wood) =>
        BoxesOf(wood).Aggregate(0f, (top, box) => MathF.Max(top, box.Max.Y));

    /// <summary>
    /// The box by which a fall is steered. It drifts by each collider's centre before it takes that collider in, so it
    /// grows with the distance from the origin; the feel of a fall is tuned to that.
    /// </summary>
    public static Bounds GetBounds(Collider collider)
    {
        var boxes = BoxesOf(collider.Node);
        var working = boxes.Aggregate(
            collider.Bounds,
            (box, next) => Bounds.Around(box.Center + next.Center, box.Size).Including(next)
        );
        return Bounds.Around(working.Center / Math.Max(boxes.Count, 1), working.Size);
    }

    static List<Bounds> BoxesOf(Node wood) => wood.GetAllInChildren<Collider>().ConvertAll(collider => collider.Bounds);
}
