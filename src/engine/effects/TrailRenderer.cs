using System.Runtime.InteropServices;

namespace Heartwood.Engine;

/// <summary>The streak that a moving node leaves behind. It starts at the node and, unless told otherwise, tapers to its end.</summary>
public sealed class TrailRenderer : RibbonRenderer
{
    const float LeastStep = 0.02f;
    const int MostPoints = 256;

    static readonly Curve Taper = new((0, 0.6f), (0.12f, 1), (1, 0.05f));

    // Newest first, with room for one more than are kept, so that a trail never grows its lists while it is drawn.
    readonly List<Vector3> points = new(MostPoints + 1);
    readonly List<float> times = new(MostPoints + 1);

    public TrailRenderer() => WidthAlong = Taper;

    /// <summary>The seconds of scene time for which a point of the trail lasts.</summary>
    public float Lifetime { get; set; } = 0.3f;

    /// <summary>After whatever moves the node.</summary>
    protected internal override int Order => 900;

    protected override ReadOnlySpan<Vector3> Path => CollectionsMarshal.AsSpan(points);

    public void Clear() => Keep(0);

    protected override void OnDisable() => Clear();

    protected override void OnLateUpdate()
    {
        if (points.Count == 0 || Vector3.Distance(points[0], Node.Position) >= LeastStep)
        {
            points.Insert(0, Node.Position);
            times.Insert(0, Time.Now);
        }

        var count = Math.Min(points.Count, MostPoints);
        while (count > 0 && Time.Now - times[count - 1] >= Lifetime)
            count--;
        Keep(count);
    }

    void Keep(int count)
    {
        CollectionsMarshal.SetCount(points, count);
        CollectionsMarshal.SetCount(times, count);
    }
}
