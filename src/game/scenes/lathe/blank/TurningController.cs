using Clipper2Lib;

namespace Heartwood.Game;

/// <summary>
/// A piece of turned wood, kept as half of its long section: a ring that starts on the axis, at the left, runs along
/// the profile below it, and ends at the axis's right end.
/// </summary>
public sealed class TurningController : Component
{
    readonly List<Vector2> edge = [];
    readonly List<BoundingBox> bounds = [];
    readonly ConvexCut cut = new();
    readonly Paths64 pieces = [];

    Path64? polygon = [];
    Action? postChangeShapeAction;

    public float Width { get; init; } = 1;

    /// <summary>The radius of the uncut blank.</summary>
    public float Height { get; init; } = 1;
    public int CircumferenceSegmentCount { get; init; } = 50;

    /// <summary>
    /// The points of profile for which this piece and the meshes made from it have room from the start, so that cutting
    /// allocates nothing until the profile outgrows them. A chip that is only thrown off needs none.
    /// </summary>
    public int ProfileCapacity { get; init; }

    /// <summary>The profile from left to right, as x and depth below the axis. Empty once no wood is left.</summary>
    public IReadOnlyList<Vector2> Edge => edge;

    public Vector2[] Points => [.. edge];

    public void AddPostShapeChangeAction(Action callback) => postChangeShapeAction += callback;

    public void PostShapeChange() => postChangeShapeAction?.Invoke();

    /// <summary>Makes the piece a whole cylinder again.</summary>
    public void ResetState()
    {
        var half = Width / 2;
        Vector2[] corners = [new(-half, 0), new(-half, -Height), new(half, -Height), new(half, 0)];
        // Each cut gives the ring before it back for later pieces, so this one is made as roomy as they are.
        var ring = new Path64(Math.Max(corners.Length, ProfileCapacity));
        foreach (var corner in corners)
            ring.Add((Node.LocalPosition.XY + corner).ToVector2i());
        Reshape(ring);
    }

    public bool OverlapChisel(BoundingBox box)
    {
        foreach (var segment in bounds)
            if (segment.Overlaps(box))
                return true;
        return false;
    }

    /// <summary>
    /// Cuts away the convex area that a chisel has swept. The piece across the middle stays, the last one if there are
    /// several; the others fly off.
    /// </summary>
    public void Clip(Path64 swept)
    {
        if (polygon is null)
            return;

        var before = polygon;
        if (!cut.Cut(polygon, swept, pieces))
            ClipInGeneral(polygon, swept);

        Path64? remaining = null;
        foreach (var ring in pieces)
        {
            StartAtTopLeft(ring);
            if (SpansMiddle(ring))
                remaining = ring;
            else
                ThrowChip(ring);
        }
        Reshape(remaining);
        if (before != remaining)
            cut.Recycle(before);
    }

    /// <summary>Where edges meet in a way that the quick cut cannot join up, the general clipper does the work.</summary>
    void ClipInGeneral(Path64 subject, Path64 swept)
    {
        var clipper = new Clipper64 { PreserveCollinear = false };
        clipper.AddSubject(subject);
        clipper.AddClip(swept);
        clipper.Execute(ClipType.Difference, FillRule.NonZero, pieces);
        pieces.RemoveAll(ring => !Clipper.IsPositive(ring));
    }

    protected override void OnWake()
    {
        edge.EnsureCapacity(ProfileCapacity);
        bounds.EnsureCapacity(ProfileCapacity);
        if (ProfileCapacity == 0)
            return;
        cut.Reserve(ProfileCapacity);
        pieces.EnsureCapacity(4);
    }

    protected override void OnStart()
    {
        if (polygon is { Count: > 2 })
            Reshape(polygon);
        else
            ResetState();
    }

    protected override void OnLateUpdate()
    {
        if (polygon is not null)
            return;

        GUIEventDispatcher.Instance.NotifyEvent(GUIEventID.TurningBlankDestroed);
        Enabled = false;
    }

    /// <summary>
    /// The clipper starts a ring wherever it likes, but the profile is read from the second point to the last but one:
    /// a piece that reaches the axis must start at the axis's left end and run down its left side, as the whole blank does.
    /// </summary>
    static void StartAtTopLeft(Path64 ring)
    {
        var first = 0;
        for (var i = 1; i < ring.Count; i++)
            if (ring[i].Y > ring[first].Y || (ring[i].Y == ring[first].Y && ring[i].X < ring[first].X))
                first = i;

        ring.Reverse(0, first);
        ring.Reverse(first, ring.Count - first);
        ring.Reverse();
    }

    bool SpansMiddle(Path64 ring)
    {
        var middle = Node.LocalPosition.XY.ToVector2i().X;
        return (ring[^2].X - middle) * (ring[1].X - middle) < 0;
    }

    void Reshape(Path64? ring)
    {
        polygon = ring;
        edge.Clear();
        bounds.Clear();
        for (var i = 1; ring is not null && i < ring.Count - 1; i++)
        {
            var point = ring[i].ToVector2();
            edge.Add(point with { Y = -point.Y });
            if (i > 1)
                bounds.Add(BoundingBox.Empty.Including(ring[i - 1].ToVector2()).Including(point));
        }
        PostShapeChange();
    }

    void ThrowChip(Path64 ring)
    {
        var chip = new Node("DetachedSubject")
        {
            LocalPosition = Node.LocalPosition,
            LocalRotation = Node.LocalRotation,
        };
        var shape = chip.Add(
            new TurningController
            {
                Width = Width,
                Height = Height,
                CircumferenceSegmentCount = CircumferenceSegmentCount,
                polygon = ring,
            }
        );
        var look = chip.Add(
            new MeshRenderer { Mesh = new(), Material = Get<MeshRenderer>()?.Material ?? Material.Lit }
        );
        chip.Add(new TurningMeshBuilder { controller = shape, mesh = look.Mesh });
        chip.Add(new FlyingChip { ToTheRight = ring[0].X >= 0 });
        Scene.Root.AddChild(chip);
    }
}
