namespace Heartwood.Game;

/// <summary>The rival in a chopping race. It throws its axe at uneven intervals, from somewhere in one box to somewhere in another.</summary>
public sealed class ChopBot : Component
{
    float _hitInt;

    public required TreeSlicerScript TSS { get; init; }
    public required Collider HitFrom { get; init; }
    public required Collider HitTo { get; init; }

    /// <summary>The shortest and the longest wait, in scene time. A throw needs half a second of real time to land.</summary>
    public required Vector2 HitInterval { get; init; }
    public bool CanHit { get; set; }

    protected override void OnStart() => DrawWait();

    protected override void OnUpdate()
    {
        if (!CanHit)
            return;

        _hitInt -= Time.Delta;
        if (_hitInt > 0)
            return;

        DrawWait();
        TSS.CommandToCut([PointIn(HitFrom.Bounds), PointIn(HitTo.Bounds)]);
    }

    static Vector3 PointIn(Bounds box) =>
        box.Center + box.Extents * new Vector3(Rng.Range(-1f, 1f), Rng.Range(-1f, 1f), Rng.Range(-1f, 1f));

    void DrawWait() => _hitInt = Rng.Range(HitInterval.X, HitInterval.Y);
}
