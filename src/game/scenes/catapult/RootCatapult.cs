namespace Heartwood.Game;

/// <summary>A catapult's arm. It seizes the first body that comes into its cup, swings, and throws it, which wins the level.</summary>
public sealed class RootCatapult : Component
{
    const float GrabReach = 15;
    const float ReleaseDegrees = 15;
    const float FlightAngularDrag = 0.02f;
    const float WinDelay = 6;

    /// <summary>What it can seize.</summary>
    public required LayerMask Layers { get; init; }
    public required Node CastFrom { get; init; }
    public required Node CastTo { get; init; }

    /// <summary>The arm's own joint, which holds the load. It is disabled while there is none.</summary>
    public Joint CJ { get; private set; } = null!;

    /// <summary>Where the swing ends, in the world.</summary>
    public required Quaternion TargetAngle { get; init; }

    /// <summary>Degrees a second.</summary>
    public required float rotationspeed { get; init; }

    /// <summary>The throw acts at this node, along its z axis.</summary>
    public required Node ThrowDirector { get; init; }

    /// <summary>A force, for one physics step.</summary>
    public required float ThrowPower { get; init; }
    public Func<Node>? SnapEffectTemplate { get; init; }
    public required Node SnapEffectPos { get; init; }

    /// <summary>The scene's ducking man, found when it starts.</summary>
    public C_DodgeGuy? Dodgeguy { get; private set; }
    public float DodgeDelay { get; init; }
    public required TruckMoving Truck { get; init; }
    public float TruckDelay { get; init; }

    /// <summary>It has found its load.</summary>
    public bool resolved { get; private set; }

    protected override void OnStart() => (CJ, Dodgeguy) = (Node.Require<Joint>(), Scene.Find<C_DodgeGuy>());

    protected override void OnUpdate()
    {
        if (!resolved)
        {
            Resolve();
            return;
        }

        Node.Rotation = Quaternion.RotateTowards(Node.Rotation, TargetAngle, rotationspeed * Time.Delta);
        if (CJ.ConnectedBody is { } load && Quaternion.Angle(Node.Rotation, TargetAngle) < ReleaseDegrees)
            Throw(load);
    }

    void Resolve()
    {
        var acrossCup = new Ray(CastFrom.Position, CastTo.Position - CastFrom.Position);
        if (
            Physics.Raycast(acrossCup, GrabReach, Layers, hitTriggers: false)
            is not { Collider: { Body: { } load } part }
        )
            return;

        // What rides in the cup is the node that was hit: a load is caught by a collider on its body's own node.
        part.Node.SetParent(Node);
        (resolved, CJ.ConnectedBody, CJ.Enabled) = (true, load, true);
    }

    void Throw(Rigidbody load)
    {
        (load.Drag, load.AngularDrag) = (0, FlightAngularDrag);
        load.Node.SetParent(Scene.Root);
        (CJ.ConnectedBody, CJ.Enabled) = (null, false);
        load.AddForce(ThrowDirector.Forward * ThrowPower, ThrowDirector.Position);
        if (SnapEffectTemplate is not null)
            Scene.Spawn(SnapEffectTemplate, SnapEffectPos.Position, SnapEffectPos.Rotation);

        DelayedDodge();
        DelayedTruck();
        UI_MainManager.Instance?.StartDelayedWin(WinDelay, UI_FinalWindow.FullWin, 1);
    }

    void DelayedDodge() => After(Wait.Seconds(DodgeDelay), () => Dodgeguy?.Dodge());

    void DelayedTruck() => After(Wait.Seconds(TruckDelay), Truck.StartMoving);
}
