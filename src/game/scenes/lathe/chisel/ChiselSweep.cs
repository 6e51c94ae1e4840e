using Clipper2Lib;

namespace Heartwood.Game;

/// <summary>The area that a convex outline covers on a straight move: its front at the end joined to its back at the start.</summary>
public sealed class ChiselSweep(Vector2[] outline)
{
    public Path64 Polygon { get; } = [];

    /// <summary>Empty when there was no movement.</summary>
    public BoundingBox Bound { get; private set; } = BoundingBox.Empty;

    public void Trace(Vector2 start, Vector2 end)
    {
        var (rightmost, leftmost) = OutermostCorners(end - start);
        Polygon.Clear();
        Bound = BoundingBox.Empty;

        Polygon.Add((start + outline[rightmost]).ToVector2i());
        AddChain(end, rightmost, leftmost);
        Polygon.Add((end + outline[leftmost]).ToVector2i());
        AddChain(start, leftmost, rightmost);
    }

    (int Rightmost, int Leftmost) OutermostCorners(Vector2 heading)
    {
        var (rightmost, leftmost) = (0, 0);
        for (var i = 1; i < outline.Length; i++)
        {
            if (Leftness(i) < Leftness(rightmost))
                rightmost = i;
            if (Leftness(i) > Leftness(leftmost))
                leftmost = i;
        }
        return (rightmost, leftmost);

        float Leftness(int corner) => heading.X * outline[corner].Y - heading.Y * outline[corner].X;
    }

    void AddChain(Vector2 position, int first, int until)
    {
        for (var i = first; i != until; i = (i + 1) % outline.Length)
        {
            Polygon.Add((position + outline[i]).ToVector2i());
            Bound = Bound.Including(position + outline[i]);
        }
    }
}
