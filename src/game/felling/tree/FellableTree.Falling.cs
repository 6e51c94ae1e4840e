namespace Heartwood.Game;

public sealed partial class FellableTree
{
    /// <summary>Loose wood of less volume than this just disappears.</summary>
    const float CrumbVolume = 0.01f;

    /// <summary>Loose wood of more volume than this creaks as it goes.</summary>
    const float CreakVolume = 0.08f;

    /// <summary>Lifts released wood clear of the face that it was cut from.</summary>
    const float ReleaseLift = 0.01f;
    const float FallDrag = 1;
    const float FallAngularDrag = 0.02f;

    /// <summary>Torn wood grips. A butt that skidded off a sloping stump would throw the tree over backward.</summary>
    const float WoodFriction = 1;

    /// <summary>Blows this near the last one have a say in the direction of the fall.</summary>
    const float NotchRadius = 0.3f;

    /// <summary>The counterweights hung so far.</summary>
    int _cwI;

    /// <summary>Marks the joint of trunk and crown.</summary>
    public required Collider CroneCollider { get; init; }

    /// <summary>What rides down with the piece that bears the crown.</summary>
    public List<Node> CroneVisuals { get; init; } = [];

    /// <summary>Hung on the released bodies, one each in turn.</summary>
    public IReadOnlyList<Func<Node>> CounterWeights { get; init; } = [];
    public FallSteering Steering { get; init; } = new();
    public float MassPerCube { get; init; } = 999;

    /// <summary>What bears the crown down, once blows have cut it loose.</summary>
    FallingTimber? croneTimber;

    /// <summary>The parts let go so far, which are tipped over until the crown's body goes.</summary>
    readonly List<FallingTimber> Bodies = [];

    /// <summary>Whether the crown has been cut loose.</summary>
    public bool IsFelled { get; private set; }

    /// <summary>Whether the body that blows cut the crown loose with, or its collider, has gone since.</summary>
    public bool IsCrownGone =>
        croneTimber is not null
        && (croneTimber.OrNull()?.Get<Rigidbody>() is null || croneTimber.Get<Collider>() is null);

    /// <summary>Leaves the centre of mass of every part let go so far where it stands, for good.</summary>
    public void HoldBodies()
    {
        foreach (var timber in Bodies)
            timber.OrNull()?.IsHeld = true;
    }

    /// <summary>
    /// Against the mean of the blows of the latest notch. Where blows from both sides cancel out exactly, which would leave
    /// a trunk cut loose to stand on its stump for good, the last one decides.
    /// </summary>
    Vector3 FallDirection
    {
        get
        {
            var notch = Strikes.FindAll(strike => Vector3.Distance(strike.Point, Strikes[^1].Point) <= NotchRadius);
            var mean = notch.Aggregate(Vector3.Zero, (sum, strike) => sum + strike.Dir) / notch.Count;
            return -(mean.Flat.Normalized == Vector3.Zero ? Strikes[^1].Dir : mean);
        }
    }

    /// <summary>Lets a part that a saw has cut off fall at once. The first one takes the crown along.</summary>
    public void DropSawn(Rigidbody body, Vector3 fallDir)
    {
        var part = body.Node;
        (body.IsKinematic, body.Interpolate, body.Friction) = (false, true, WoodFriction);
        part.Tag = Tags.Timber;
        Bodies.Add(part.Add(new FallingTimber { Steering = Steering, FallDir = fallDir }));
        part.Add(new FallingTreeCollisionDetector());
        if (!IsFelled)
            HandCrownTo(body);

        foreach (var branch in Scene.FindAll<DynamicBranch>())
            branch.ScheduleResolve();
        Announce(part, TimberMeasures.GetVol(part), sawn: true);
    }

    void ConstructTree()
    {
        List<Node> released = [];
        foreach (var group in TreeConnectivity.ConnectBranches(CLDRS, IsGroundConnected))
            if (Release(group) is { } part)
                released.Add(part);

        if (released.Count > 1)
            Run(DelayedIgnoreCollision(released));
    }

    /// <summary>Makes one falling body of pieces that touch, with the largest as their parent.</summary>
    Node? Release(List<MeshCollider> group)
    {
        var part = group.OrderByDescending(piece => TimberMeasures.GetVol(piece.Node)).First().Node;
        // Blows tie the crown to its first body for good; a crown that a cut alone let go, with no blow to steer it, goes
        // with whatever touches its foot.
        var bearsCrown = croneTimber is null && AnyPartCroneConnected(group);
        RemoveSlicers(group);
        foreach (var piece in group.Where(piece => piece.Node != part))
            piece.Node.SetParent(part);

        var body = Rigidbody.On(part);
        if (bearsCrown)
        {
            HandCrownTo(body);
            part.Add(new FallingTreeCollisionDetector());
        }

        var volume = TimberMeasures.GetVol(part);
        if (volume < CrumbVolume && !bearsCrown)
        {
            part.Destroy();
            return null;
        }

        part.Position += Vector3.Up * ReleaseLift;
        part.SetParent(part.Parent?.Parent);
        (body.Mass, body.Drag, body.AngularDrag) = (volume * MassPerCube, FallDrag, FallAngularDrag);
        (body.IsKinematic, body.Continuous, body.Interpolate, body.Friction) = (false, true, true, WoodFriction);
        if (Strikes.Count > 0)
        {
            var timber = part.Add(new FallingTimber { Steering = Steering, FallDir = FallDirection });
            Bodies.Add(timber);
            if (bearsCrown)
                croneTimber ??= timber;
        }
        HangCounterWeight(body);
        Announce(part, volume);
        return part;
    }

    bool AnyPartCroneConnected(List<MeshCollider> group) => group.Exists(IsCroneConnected);

    bool IsCroneConnected(Collider piece) => TreeConnectivity.Gap(piece, CroneCollider) < ContactGap;

    /// <summary>Released wood is never cut again.</summary>
    static void RemoveSlicers(List<MeshCollider> group)
    {
        foreach (var piece in group)
        {
            piece.Node.Tag = Tags.Timber;
            piece.Get<Sliceable>()?.Destroy();
        }
    }

    void HandCrownTo(Rigidbody body)
    {
        IsFelled = true;
        foreach (var visual in CroneVisuals.Where(visual => visual.IsAlive()))
        {
            visual.SetParent(body.Node);
            visual.Get<Joint>()?.ConnectedBody = body;
            visual.Get<Rigidbody>()?.IsKinematic = false;
        }
    }

    void HangCounterWeight(Rigidbody body)
    {
        if (CounterWeights.Count > 0)
            Scene.Spawn(CounterWeights[_cwI++ % CounterWeights.Count]).Get<Joint>()?.ConnectedBody = body;
    }

    /// <summary>The camera follows the largest part released, or the last part sawn off, and a large one creaks.</summary>
    /// <param name="sawn">Whether a saw cut the part off: the camera looks at it whatever its size, and a creak is written to the log too.</param>
    void Announce(Node part, float volume, bool sawn = false)
    {
        if (CamSystem.LastCamController is { } camera && (sawn || (volume > CrumbVolume && camera.lastObjVol < volume)))
        {
            camera.lastObjVol = volume;
            camera.LookAtObj(
                part,
                Steering.WatchesTrunk ? part.Require<Collider>().Bounds.Center : TimberMeasures.GetAvgCenter(part)
            );
        }

        if (volume <= CreakVolume)
            return;

        SoundsManager.CreateSoundOnCamera("main:wood_stress");
        if (sawn)
            Log.Debug("Tree stress");
    }

    /// <summary>Parts that come loose together get a moment to shoulder each other aside, and then cannot jam.</summary>
    IEnumerator<Wait> DelayedIgnoreCollision(List<Node> parts)
    {
        yield return Wait.EndOfFrame;
        yield return Steering.Jostling;

        var colliders = parts.SelectMany(part => part.GetAllInChildren<Collider>()).ToList();
        foreach (var collider in colliders)
            colliders.ForEach(collider.IgnoreCollision);
    }
}
