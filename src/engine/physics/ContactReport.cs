namespace Heartwood.Engine;

/// <summary>Something that happened between two colliders. Normal and velocity are as the first one sees them.</summary>
readonly record struct ContactReport(
    ContactEvent Event,
    Collider First,
    Collider Second,
    Vector3 Point = default,
    Vector3 Normal = default,
    Vector3 RelativeVelocity = default
)
{
    /// <summary>Tells both sides. The second is told even if the first one's callback has just destroyed it or its partner.</summary>
    public void Deliver()
    {
        if (!First.IsActiveAndEnabled || !Second.IsActiveAndEnabled)
            return;

        Tell(First, new(Second, Point, Normal, RelativeVelocity));
        Tell(Second, new(First, Point, -Normal, -RelativeVelocity));
    }

    void Tell(Collider side, in Collision collision)
    {
        var bodyNode = side.Body?.Node;
        Tell(side.Node, collision);
        if (bodyNode is not null && bodyNode != side.Node)
            Tell(bodyNode, collision);
    }

    void Tell(Node node, in Collision collision)
    {
        foreach (var component in node.Components)
            if (component.IsRunning)
                component.Invoke(Event, collision);
    }
}
