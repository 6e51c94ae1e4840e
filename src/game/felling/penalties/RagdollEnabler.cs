namespace Heartwood.Game;

/// <summary>Someone who goes limp when a tree hits them.</summary>
public sealed class RagdollEnabler : PenaltyObject_Base
{
    public required Animator anim { get; init; }
    public required Collider col { get; init; }

    /// <summary>The kinematic parts of the body, the trunk first. Their joints are disabled while they are animated.</summary>
    public required IReadOnlyList<Rigidbody> limbs { get; init; }

    protected override void OnCollisionEnter(Collision collision)
    {
        if (!collision.Collider.IsHarmfulWood)
            return;

        LevelManager.Instance?.ShowBad();
        OnDestruct();
        Enabled = anim.Enabled = col.Enabled = false;
        foreach (var limb in limbs)
        {
            limb.IsKinematic = false;
            limb.Get<Joint>()?.Enabled = true;
        }
    }
}
