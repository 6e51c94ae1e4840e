namespace Heartwood.Game;

/// <summary>A bough that hangs on a standing trunk by a joint, and goes with the piece that it grows from once that falls.</summary>
public sealed class DynamicBranch : Component
{
    const float CastRadius = 0.05f;
    const float CastReach = 15;
    const int ScheduledTries = 20;
    const int FollowUpTries = 4;

    /// <summary>The frames in which it will still try.</summary>
    int resolveSchedule;

    public required LayerMask Layers { get; init; }

    /// <summary>A point on the bough.</summary>
    public required Node CastFrom { get; init; }

    /// <summary>A point in the trunk.</summary>
    public required Node CastTo { get; init; }

    public bool resolved { get; private set; }

    /// <summary>The body that the joint holds; null without a joint.</summary>
    [Dormant("The body held by the branch's joint, for a level that would pull on a branch.")]
    public Rigidbody? GetRigidbody() => Has<Joint>() ? Get<Rigidbody>() : null;

    /// <summary>Looks toward the trunk, and takes hold of the first wood there if that is falling.</summary>
    public void Resolve() => ReachToward(CastTo.Position);

    /// <summary>Looks toward a point of the world first, and then toward the trunk for a few frames.</summary>
    [Dormant("Turns a branch toward a point, for a level that would steer branches as the tree falls.")]
    public void Resolve(Vector3 origin)
    {
        ReachToward(origin);
        Resolve();
        resolveSchedule = FollowUpTries;
    }

    [Dormant(
        "Hangs a branch on a given body, for a level that would fasten branches to something other than the trunk."
    )]
    public void ForceResolve(Rigidbody body) => Attach(body.Node, body);

    /// <summary>Tries in each of the next few frames.</summary>
    public void ScheduleResolve() => resolveSchedule = ScheduledTries;

    protected override void OnUpdate()
    {
        if (resolveSchedule == 0)
            return;

        resolveSchedule--;
        Resolve();
    }

    void ReachToward(Vector3 point)
    {
        if (resolved)
            return;

        var ray = new Ray(CastFrom.Position, point - CastFrom.Position);
        var hit = Physics.SphereCast(ray, CastRadius, CastReach, Layers, hitTriggers: false);
        if (hit is { Collider.Body: { } body, Node: var piece } && !piece.IsWithin(Node))
            Attach(piece, body);
    }

    void Attach(Node piece, Rigidbody body)
    {
        resolved = true;
        Node.SetParent(piece);
        Get<Joint>()?.ConnectedBody = body;
    }
}
