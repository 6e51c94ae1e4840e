namespace Heartwood.Game;

/// <summary>
/// A tree of convex pieces, which tools notch and which lets go of whatever loses its hold on the ground. Its node stands
/// at the foot of the trunk. A tool calls <see cref="Prepare"/> when it starts and <see cref="FixedUpdateTick"/> in every frame.
/// </summary>
public sealed partial class FellableTree : Component
{
    /// <summary>How near a blow other pieces are cut along with the one that was struck.</summary>
    const float BlowReach = 0.1f;
    const float ContactGap = 0.02f;

    readonly List<StrikePoint> Strikes = [];
    bool prepared;

    /// <summary>The parent of the standing pieces. Chips and fallen wood move up to its own parent.</summary>
    public required Node MyTreeRoot { get; init; }

    /// <summary>The whole trunk, before any cut.</summary>
    public required Sliceable Initial { get; init; }
    public required Collider GroundCollider { get; init; }

    /// <summary>Where the top, which is never cut again, is parted from the trunk; null leaves the trunk whole.</summary>
    public float? InitialCutHeight { get; init; }

    /// <summary>Where the roots are parted from it after that; null for no roots.</summary>
    public float? StumpCutHeight { get; set; }

    /// <summary>The chips of later blows than this vanish instead of flying.</summary>
    public int ChopsUntillDeleting { get; init; }

    /// <summary>The blows so far. The tool counts them, since not every blow cuts.</summary>
    public int chopID { get; set; }

    public Node? MyRoots { get; private set; }

    /// <summary>The height in the world of the top of the roots.</summary>
    public float stump_y => AboveFoot(StumpCutHeight ?? 0).Y;

    public WedgeCutter Cutter => field ??= new(ThrowChip);

    /// <summary>Parts the top and the roots from the trunk. Asking again does nothing.</summary>
    public void Prepare()
    {
        if (prepared || InitialCutHeight is not { } height)
            return;

        prepared = true;
        Initial.Slice(Plane.Through(AboveFoot(height), Vector3.Up), answer: InitialSliceCallback);
    }

    /// <summary>Carries on with the cuts under way and, once they have settled, drops what they have cut loose.</summary>
    public void FixedUpdateTick()
    {
        if (!Cutter.Tick())
            return;

        ConstructTree();
        foreach (var branch in Scene.FindAll<DynamicBranch>())
            branch.Resolve();
    }

    /// <summary>The standing piece of this tree that a collider belongs to, if it does.</summary>
    public Sliceable? PieceOf(Collider collider) =>
        collider.Node.Tag == Tags.Tree && collider.Node.IsWithin(MyTreeRoot) ? collider.Get<Sliceable>() : null;

    /// <summary>The colliders of the pieces that can still be cut.</summary>
    public IEnumerable<MeshCollider> CLDRS =>
        MyTreeRoot.GetAllInChildren<Sliceable>().Select(piece => piece.Node.Require<MeshCollider>());

    /// <summary>Takes a wedge out of a piece and its neighbours. The tree will fall against the latest blows.</summary>
    public void Chop(Sliceable piece, StrikePoint strike, Wedge wedge)
    {
        Strikes.Add(strike);
        var neighbours = MyTreeRoot.GetAllInChildren<Sliceable>().Where(other => other.Node != MyRoots);
        Cutter.CutAround(piece, wedge, neighbours, strike.Point, BlowReach);
    }

    public bool IsGroundConnected(Collider piece)
    {
        var lowest = piece.Bounds.ClosestPoint(GroundCollider.Bounds.ClosestPoint(piece.Bounds.Center));
        return piece.Node == MyRoots || Vector3.Distance(GroundCollider.ClosestPoint(lowest), lowest) < ContactGap;
    }

    Vector3 AboveFoot(float height) => Node.Position + Node.Up * height;

    void InitialSliceCallback(SliceResult result)
    {
        if (!result.Sliced)
            return;

        CroneVisuals.Add(result.Positive.Node);
        result.Positive.Destroy();
        if (StumpCutHeight is { } height)
            result.Piece.Slice(
                Plane.Through(AboveFoot(height), Vector3.Up),
                answer: stump => MyRoots = stump.Sliced ? stump.Piece.Node : null
            );
    }

    void ThrowChip(Sliceable piece, Sliceable? above, Wedge wedge)
    {
        var chip = piece.Node;
        piece.Destroy();
        if (chopID > ChopsUntillDeleting)
        {
            chip.Destroy();
            return;
        }

        chip.SetParent(chip.Parent?.Parent);
        Chips.Throw(chip, CLDRS, wedge, wasCut: above is not null);
    }
}
