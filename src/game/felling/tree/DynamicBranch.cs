namespace Heartwood.Game;

/// <summary>A bough that hangs on a standing trunk by a joint, and goes with the piece that it grows from once that falls.</summary>
public sealed class DynamicBranch : Component
{
    const float CastRadius = 0.05f;
    const float CastReach = 15;
    const int ScheduledTries = 20;

    int triesLeft;

    public required LayerMask Layers { get; init; }

    /// <summary>A point on the bough.</summary>
    public required Node CastFrom { get; init; }

    /// <summary>A point in the trunk.</summary>
    public required Node CastTo { get; init; }

    public bool resolved { get; private set; }

    /// <summary>Looks toward the trunk, and takes hold of the first wood there if that is falling.</summary>
    public void Resolve()
    {
        if (resolved)
            return;

        var towardTrunk = new Ray(CastFrom.Position, CastTo.Position - CastFrom.Position);
        if (
            Physics.SphereCast(towardTrunk, CastRadius, CastReach, Layers, hitTriggers: false)
                is not { Collider.Body: { } body } hit
            || hit.Node.IsWithin(Node)
        )
            return;

        resolved = true;
        Node.SetParent(hit.Node);
        Get<Joint>()?.ConnectedBody = body;
    }

    /// <summary>Tries in each of the next few frames.</summary>
    public void ScheduleResolve() => triesLeft = ScheduledTries;

    protected override void OnUpdate()
    {
        if (triesLeft == 0)
            return;

        triesLeft--;
        Resolve();
    }
}
