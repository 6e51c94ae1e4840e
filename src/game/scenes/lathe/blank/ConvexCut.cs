using System.Runtime.InteropServices;
using Clipper2Lib;

namespace Heartwood.Game;

/// <summary>
/// Takes a convex area away from a simple ring of whole-number points, as a general polygon clipper would, but without
/// allocating once its lists have grown: the lathe cuts on every frame of a drag. The pieces run anticlockwise; holes
/// are left out, since a hole in the long section is no hole in the turned piece.
/// </summary>
public sealed class ConvexCut
{
    /// <summary>Ends of edges that a rounding apart are taken for one point.</summary>
    const long Snap = 2;

    const double OnEdge = 1e-6;

    readonly List<Point64> subject = [];
    readonly List<Point64> area = [];
    readonly List<Edge> edges = [];
    readonly List<(double At, Point64 Point)> splits = [];
    readonly List<Point64> ring = [];
    readonly List<Path64> spare = [];

    /// <summary>
    /// Makes room for rings of up to so many points, and keeps two of them ready: the piece that is kept from one cut
    /// is the ring that the next cut gives back.
    /// </summary>
    public void Reserve(int points)
    {
        foreach (var list in (ReadOnlySpan<List<Point64>>)[subject, area, ring])
            list.EnsureCapacity(points);
        edges.EnsureCapacity(points);
        splits.EnsureCapacity(points);
        while (spare.Count < 2)
            spare.Add(new(points));
    }

    /// <summary>Gives a ring that the caller no longer needs back for use in later pieces.</summary>
    public void Recycle(Path64 ring) => spare.Add(ring);

    /// <summary>Fills <paramref name="pieces"/> with what is left of <paramref name="ring"/> outside <paramref name="convex"/>.</summary>
    /// <param name="convex">Rounding may dent it a little, so its hull is taken.</param>
    /// <returns>Whether the edges left over all joined up; if not, the pieces are not to be trusted.</returns>
    public bool Cut(Path64 ring, Path64 convex, Paths64 pieces)
    {
        pieces.Clear();
        CopyAnticlockwise(ring, subject);
        Hull(convex);
        edges.Clear();
        if (area.Count < 3 || Area(area) == 0)
        {
            for (var i = 0; i < subject.Count; i++)
                edges.Add(new(subject[i], Next(subject, i)));
        }
        else
        {
            KeepSubjectOutside();
            KeepAreaInside();
        }

        return Link(pieces);
    }

    /// <summary>The anticlockwise convex hull without points in line, by the monotone chain.</summary>
    void Hull(Path64 points)
    {
        ring.Clear();
        ring.AddRange(points);
        CollectionsMarshal.AsSpan(ring).Sort(static (a, b) => a.X != b.X ? a.X.CompareTo(b.X) : a.Y.CompareTo(b.Y));
        area.Clear();
        for (var pass = 0; pass < 2; pass++)
        {
            var floor = area.Count;
            for (var k = 0; k < ring.Count; k++)
            {
                var point = ring[pass == 0 ? k : ring.Count - 1 - k];
                while (area.Count >= floor + 2 && Cross(area[^2], area[^1], point) <= 0)
                    area.RemoveAt(area.Count - 1);
                area.Add(point);
            }

            area.RemoveAt(area.Count - 1);
        }
    }

    static Point64 Next(List<Point64> points, int i) => points[(i + 1) % points.Count];

    static long Cross(Point64 origin, Point64 a, Point64 b) =>
        (a.X - origin.X) * (b.Y - origin.Y) - (a.Y - origin.Y) * (b.X - origin.X);

    static long Area(List<Point64> points)
    {
        long twice = 0;
        for (var i = 0; i < points.Count; i++)
            twice += points[i].X * Next(points, i).Y - Next(points, i).X * points[i].Y;
        return twice;
    }

    static void CopyAnticlockwise(Path64 source, List<Point64> target)
    {
        target.Clear();
        target.AddRange(source);
        if (Area(target) < 0)
            target.Reverse();
    }

    /// <summary>Where the line through a and b meets the line through c and d, as its share along a to b.</summary>
    static double Meeting(Point64 a, Point64 b, Point64 c, Point64 d)
    {
        double fa = Cross(c, d, a),
            fb = Cross(c, d, b);
        return fa / (fa - fb);
    }

    static Point64 Along(Point64 a, Point64 b, double share) =>
        share <= 0 ? a
        : share >= 1 ? b
        : new(a.X + share * (b.X - a.X), a.Y + share * (b.Y - a.Y));

    /// <summary>Keeps each edge of the subject but the stretch that lies inside the area, or on its border facing the same way.</summary>
    void KeepSubjectOutside()
    {
        for (var i = 0; i < subject.Count; i++)
        {
            var (a, b) = (subject[i], Next(subject, i));
            var (enter, leave) = (0.0, 1.0);
            var (enterAt, leaveAt) = (a, b);
            var cut = true;
            for (var j = 0; j < area.Count && cut; j++)
            {
                var (c, d) = (area[j], Next(area, j));
                long fa = Cross(c, d, a),
                    fb = Cross(c, d, b);
                if (fa == 0 && fb == 0)
                {
                    // Along the border: only a stretch that has the area on the same side as the subject goes.
                    cut = SameWay(a, b, c, d) && Overlap(a, b, c, d, out enter, out leave, out enterAt, out leaveAt);
                    break;
                }

                if (fa <= 0 && fb <= 0)
                    cut = false;
                else if (fa <= 0 || fb <= 0)
                {
                    var share = (double)fa / (fa - fb);
                    if (fa <= 0 && share > enter)
                        (enter, enterAt) = (share, Along(a, b, share));
                    else if (fb <= 0 && share < leave)
                        (leave, leaveAt) = (share, Along(a, b, share));
                }
            }

            if (!cut || enter >= leave)
            {
                edges.Add(new(a, b));
                continue;
            }

            if (enterAt != a)
                edges.Add(new(a, enterAt));
            if (leaveAt != b)
                edges.Add(new(leaveAt, b));
        }
    }

    static bool SameWay(Point64 a, Point64 b, Point64 c, Point64 d) =>
        (b.X - a.X) * (d.X - c.X) + (b.Y - a.Y) * (d.Y - c.Y) > 0;

    /// <summary>The stretch of a to b that c to d covers, both on one line and running the same way.</summary>
    static bool Overlap(
        Point64 a,
        Point64 b,
        Point64 c,
        Point64 d,
        out double enter,
        out double leave,
        out Point64 enterAt,
        out Point64 leaveAt
    )
    {
        var (start, end) = (Share(c), Share(d));
        (enter, enterAt) = start > 0 ? (start, c) : (0, a);
        (leave, leaveAt) = end < 1 ? (end, d) : (1, b);
        return enter < leave;

        double Share(Point64 p)
        {
            double length = (b.X - a.X) * (b.X - a.X) + (b.Y - a.Y) * (b.Y - a.Y);
            return ((p.X - a.X) * (double)(b.X - a.X) + (p.Y - a.Y) * (double)(b.Y - a.Y)) / length;
        }
    }

    /// <summary>Keeps, turned round, each stretch of the area's border that lies inside the subject.</summary>
    void KeepAreaInside()
    {
        for (var j = 0; j < area.Count; j++)
        {
            var (c, d) = (area[j], Next(area, j));
            splits.Clear();
            splits.Add((0, c));
            splits.Add((1, d));
            for (var i = 0; i < subject.Count; i++)
                AddMeetings(subject[i], Next(subject, i), c, d);
            CollectionsMarshal.AsSpan(splits).Sort(static (x, y) => x.At.CompareTo(y.At));

            for (var k = 0; k + 1 < splits.Count; k++)
            {
                var (from, to) = (splits[k], splits[k + 1]);
                if (from.Point == to.Point || to.At - from.At <= 0)
                    continue;

                var middle = (from.At + to.At) / 2;
                if (IsInside(c.X + middle * (d.X - c.X), c.Y + middle * (d.Y - c.Y)))
                    edges.Add(new(to.Point, from.Point));
            }
        }
    }

    /// <summary>Adds where a subject's edge a to b meets the area's edge c to d, at the same points that the subject was cut.</summary>
    void AddMeetings(Point64 a, Point64 b, Point64 c, Point64 d)
    {
        long fa = Cross(c, d, a),
            fb = Cross(c, d, b);
        long ga = Cross(a, b, c),
            gb = Cross(a, b, d);
        if (fa == 0 && fb == 0)
        {
            AddOnEdge(a, c, d);
            AddOnEdge(b, c, d);
            return;
        }

        if ((fa > 0 && fb > 0) || (fa < 0 && fb < 0) || (ga > 0 && gb > 0) || (ga < 0 && gb < 0))
            return;

        var share = (double)ga / (ga - gb);
        splits.Add((share, Along(a, b, Meeting(a, b, c, d))));
    }

    void AddOnEdge(Point64 p, Point64 c, Point64 d)
    {
        double length = (d.X - c.X) * (d.X - c.X) + (d.Y - c.Y) * (d.Y - c.Y);
        var share = ((p.X - c.X) * (double)(d.X - c.X) + (p.Y - c.Y) * (double)(d.Y - c.Y)) / length;
        if (share > 0 && share < 1)
            splits.Add((share, p));
    }

    /// <summary>Whether a point is inside the subject and not on its border.</summary>
    bool IsInside(double x, double y)
    {
        var winding = 0;
        for (var i = 0; i < subject.Count; i++)
        {
            var (a, b) = (subject[i], Next(subject, i));
            var side = (b.X - a.X) * (y - a.Y) - (x - a.X) * (double)(b.Y - a.Y);
            var length = Math.Sqrt((double)(b.X - a.X) * (b.X - a.X) + (double)(b.Y - a.Y) * (b.Y - a.Y));
            var within =
                Math.Min(a.X, b.X) - OnEdge <= x
                && x <= Math.Max(a.X, b.X) + OnEdge
                && Math.Min(a.Y, b.Y) - OnEdge <= y
                && y <= Math.Max(a.Y, b.Y) + OnEdge;
            if (within && Math.Abs(side) <= OnEdge * length)
                return false;

            if (a.Y <= y && b.Y > y && side > 0)
                winding++;
            else if (a.Y > y && b.Y <= y && side < 0)
                winding--;
        }

        return winding != 0;
    }

    /// <summary>Joins the kept edges end to start into rings, and keeps those that run anticlockwise.</summary>
    bool Link(Paths64 pieces)
    {
        var joined = true;
        while (edges.Count > 0)
        {
            ring.Clear();
            var edge = edges[^1];
            edges.RemoveAt(edges.Count - 1);
            var start = edge.From;
            ring.Add(start);
            var closed = false;
            while (!closed)
            {
                var next = Following(edge);
                closed = edge.To == start || (next < 0 || !IsExact(next, edge)) && Near(edge.To, start);
                if (closed || next < 0)
                    break;

                ring.Add(edges[next].From);
                edge = edges[next];
                edges.RemoveAt(next);
            }

            joined &= closed;
            if (closed && Tidy() && Area(ring) > 0)
            {
                var piece = TakeSpare();
                piece.AddRange(ring);
                pieces.Add(piece);
            }
        }

        return joined;
    }

    bool IsExact(int next, Edge edge) => edges[next].From == edge.To;

    static bool Near(Point64 a, Point64 b) => Math.Abs(a.X - b.X) <= Snap && Math.Abs(a.Y - b.Y) <= Snap;

    /// <summary>The edge that goes on from where this one ends. Where several do, the sharpest turn to the left keeps rings apart.</summary>
    int Following(Edge edge)
    {
        var (best, bestTurn) = (-1, double.MaxValue);
        for (var i = 0; i < edges.Count; i++)
        {
            if (edges[i].From != edge.To)
                continue;

            var turn = Turn(edge, edges[i]);
            if (turn < bestTurn)
                (best, bestTurn) = (i, turn);
        }

        if (best >= 0)
            return best;

        for (var i = 0; i < edges.Count; i++)
            if (Near(edges[i].From, edge.To))
                return i;
        return -1;
    }

    /// <summary>How far round clockwise from straight back the next edge leaves: the least is the sharpest left turn.</summary>
    static double Turn(Edge incoming, Edge outgoing)
    {
        var back = Math.Atan2(incoming.From.Y - incoming.To.Y, incoming.From.X - incoming.To.X);
        var on = Math.Atan2(outgoing.To.Y - outgoing.From.Y, outgoing.To.X - outgoing.From.X);
        var clockwise = back - on;
        while (clockwise <= 0)
            clockwise += 2 * Math.PI;
        return clockwise;
    }

    /// <summary>Drops repeated points and those in line with their neighbours, and tells whether a ring is left.</summary>
    bool Tidy()
    {
        var changed = true;
        while (changed && ring.Count >= 3)
        {
            changed = false;
            for (var i = 0; i < ring.Count && ring.Count >= 3; i++)
            {
                var before = ring[(i + ring.Count - 1) % ring.Count];
                if (ring[i] == before || Cross(before, ring[i], Next(ring, i)) == 0)
                {
                    ring.RemoveAt(i);
                    changed = true;
                    i--;
                }
            }
        }

        return ring.Count >= 3;
    }

    Path64 TakeSpare()
    {
        if (spare.Count == 0)
            return [];

        var path = spare[^1];
        spare.RemoveAt(spare.Count - 1);
        path.Clear();
        return path;
    }

    readonly record struct Edge(Point64 From, Point64 To);
}
