namespace Heartwood.Game;

/// <summary>Pulls the lumberjack's right hand to a height, wherever else his animation puts it.</summary>
public sealed class Shelf_IK_Controller : Component
{
    public required Animator animator { get; init; }

    /// <summary>The hand's goal, which the animator poses and the arms follow.</summary>
    public required Node RHand { get; init; }

    /// <summary>The change of the weight in a second.</summary>
    public float speed { get; init; } = 1;

    bool ik_RHand;

    /// <summary>Switching it off lets go at once; the falling weight is only where the next reach starts from.</summary>
    public bool IK_RHand
    {
        get => ik_RHand;
        set => ik_RHand = value;
    }

    /// <summary>Only its height counts.</summary>
    public Vector3 targetPoint { get; set; }
    public float weight { get; private set; }

    /// <summary>Raised once the hand has its place in a fresh pose, for the body to follow it.</summary>
    public event Action? Reached;

    protected override void OnWake() => animator.Posed += Reach;

    protected override void OnPhysicsStep() =>
        weight = Maths.Clamp01(weight + (ik_RHand ? speed : -speed) * Time.Delta);

    void Reach()
    {
        if (ik_RHand)
            RHand.Position = RHand.Position with { Y = Maths.Mix(RHand.Position.Y, targetPoint.Y, weight) };
        Reached?.Invoke();
    }
}
