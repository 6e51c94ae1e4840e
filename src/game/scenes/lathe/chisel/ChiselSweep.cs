/*
 * Turns one straight chisel move into a box for a first overlap test and a polygon to cut with.
 * Trace finds the corners furthest to either side of the heading and walks the outline between
 * them, and each call overwrites the last results.
 */
using Clipper2Lib;

namespace Heartwood.Game;

/// <summary>The area that a convex outline covers on a straight move: its front at the end joined to its back at the start.</summary>
public sealed class ChiselSweep(Vector2[] basePolygon)
{
    public Path64 clipPolygon { get; } = [];

    /// <summary>Empty when there was no movement.</summary>
    public BoundingBox bound { get; private set; } = BoundingBox.Empty;

    public void Trace(Vector2 start, Vector2 end)
    {
        var (rightmost, leftmost) = OutermostCorners(end - start);
        clipPolygon.Clear();
        bound = BoundingBox.Empty;

        clipPolygon.Add((start + basePolygon[rightmost]).ToVector2i());
        // Counter-clockwise order makes the corners from rightmost round to leftmost the leading
        // side.
        AddChain(end, rightmost, leftmost);
        clipPolygon.Add((end + basePolygon[leftmost]).ToVector2i());
        AddChain(start, leftmost, rightmost);
    }

    (int Rightmost, int Leftmost) OutermostCorners(Vector2 heading)
    {
        // With corners (-1,-1), (1,-1), (1,1), (-1,1) and heading (1,0), leftness is -1, -1, 1, 1;
        // ties keep the earlier corner, so rightmost is 0 and leftmost 2. A zero heading leaves
        // both at 0, which makes both chains empty.
        var (rightmost, leftmost) = (0, 0);
        for (var i = 1; i < basePolygon.Length; i++)
        {
            if (Leftness(i) < Leftness(rightmost))
                rightmost = i;
            if (Leftness(i) > Leftness(leftmost))
                leftmost = i;
        }
        return (rightmost, leftmost);

        float Leftness(int corner) => heading.X * basePolygon[corner].Y - heading.Y * basePolygon[corner].X;
    }

    void AddChain(Vector2 position, int first, int until)
    {
        for (var i = first; i != until; i = (i + 1) % basePolygon.Length)
        {
            clipPolygon.Add((position + basePolygon[i]).ToVector2i());
            bound = bound.Including(position + basePolygon[i]);
        }
    }
}
