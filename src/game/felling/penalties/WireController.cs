namespace Heartwood.Game;

/// <summary>The trigger around a power line, which fast wood snaps. That puts out every lamp.</summary>
public sealed class WireController : PenaltyObject_Base
{
    const float SnappingSpeed = 1.6f;

    /// <summary>What the snapped end swings from.</summary>
    public required Joint breakingJoint { get; init; }
    public required Rigidbody breakingRigidbody { get; init; }
    public IReadOnlyList<Node> breakingActivateObjects { get; init; } = [];
    public bool isBreaking { get; private set; }

    protected override void OnTriggerEnter(Collider other)
    {
        if (isBreaking || !other.IsHarmfulWood || other.Body?.Velocity.Length() < SnappingSpeed)
            return;

        isBreaking = true;
        breakingRigidbody.Node.SetParent(breakingJoint.Node.Parent);
        (breakingRigidbody.Node.Active, breakingRigidbody.IsKinematic) = (true, false);
        breakingJoint.ConnectedBody = breakingRigidbody;
        breakingActivateObjects.SetActive(true);
        LightObject.OffAllLightObjects();
        OnDestruct();
    }
}
