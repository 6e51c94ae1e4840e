/*
 * Plays out either outcome for a ragdoll whose bodies are released at the start. Defeat switches
 * the animator off and leaves the body to physics. Victory throws the body upwards and starts
 * Walk, which freezes it, restores the saved bone poses and hands it back to the animator.
 * SaveBonesData therefore has to run before Walk reads the poses. Both outcomes detach the node
 * and its holders from their parents and turn the camera on the raccoon.
 */
namespace Heartwood.Game;

/// <summary>A trapped raccoon. A good fall frees it, to leap for joy and run off; a blow on its cage knocks it out.</summary>
public sealed class OnDefeatedRaccon : OnCoreDefeatObject
{
    /// <summary>The state of the animator that carries it forward.</summary>
    public const string WalkState = "walk";
    public const string ArrivalTrigger = "final_idle";

    const float LeapForce = 1300;
    const float HoldersGoneSeconds = 0.5f;
    const float FreedSeconds = 1;
    const float LandedSeconds = 1.5f;
    const float TurnSeconds = 2;
    const float ArrivalDistance = 1;
    const float RightingSpeed = 360;

    readonly List<Transform_Vector_Quanterion> bones = [];
    List<Rigidbody> rbs = [];

    /// <summary>What keeps it in place.</summary>
    public required IReadOnlyList<Node> holders { get; init; }

    /// <summary>The bodies that leap.</summary>
    public required IReadOnlyList<Rigidbody> main_rb { get; init; }
    public required Rigidbody mainRb { get; init; }
    public required Node pelvis_transform { get; init; }
    public required Node target_point { get; init; }
    public required Animator rAnim { get; init; }

    /// <summary>Hidden until there is something to watch.</summary>
    public required VirtualCamera virtualCamera { get; init; }

    /// <summary>Whether it keeps turning itself upright.</summary>
    public bool flyaway { get; set; }

    /// <summary>Remembers the present pose as the one to stand up in.</summary>
    public void SaveBonesData() => SaveBone(pelvis_transform);

    public override void Defeat()
    {
        Run(DropHolders());
        Watch();
        rAnim.Enabled = false;
        Node.SetParent(null);
        rbs.ForEach(body => body.IsKinematic = false);
        base.Defeat();
    }

    public override void Victory()
    {
        Node.SetParent(null);
        DetachHolders();
        foreach (var body in main_rb)
            body.AddForce(Vector3.Up * LeapForce);
        Run(Walk());
        Watch();
        base.Victory();
    }

    protected override void OnStart()
    {
        rbs = Node.GetAllInChildren<Rigidbody>(includeInactive: true);
        rbs.ForEach(body => body.IsKinematic = false);
    }

    protected override void OnUpdate()
    {
        if (flyaway)
            Node.Rotation = Quaternion.RotateTowards(Node.Rotation, Quaternion.Identity, RightingSpeed * Time.Delta);
    }

    /// <summary>
    /// Adds a parent before its children, so the pelvis comes first. A second save appends to the
    /// list, and its poses win because Walk applies them in order.
    /// </summary>
    void SaveBone(Node bone)
    {
        bones.Add(new(bone, bone.LocalPosition, bone.LocalRotation));
        foreach (var child in bone.Children)
            SaveBone(child);
    }

    void Watch() => (virtualCamera.LookAt, virtualCamera.Node.Active) = (mainRb.Node, true);

    void DetachHolders()
    {
        foreach (var holder in holders)
            holder.SetParent(null);
        holders.SetActive(false);
    }

    IEnumerator<Wait> DropHolders()
    {
        DetachHolders();
        yield return Wait.Seconds(HoldersGoneSeconds);
        holders.SetActive(false);
    }

    IEnumerator<Wait> Walk()
    {
        yield return Wait.Seconds(FreedSeconds);
        holders.SetActive(false);
        yield return Wait.Seconds(LandedSeconds);
        // Comes 1 + 1.5 = 2.5 seconds after the victory. From here physics no longer moves the
        // bones, so the poses set below can hold.
        rbs.ForEach(body => body.IsKinematic = true);
        yield return Wait.EndOfFrame;

        // Stands only if no pose was saved; otherwise the pelvis's own entry overwrites it.
        pelvis_transform.LocalPosition = Vector3.Zero;
        foreach (var (bone, position, rotation) in bones)
            (bone.LocalPosition, bone.LocalRotation) = (position, rotation);
        yield return Wait.EndOfFrame;

        rAnim.Enabled = true;
        rAnim.Play(WalkState);
        // Levels it with the target, so that the turn has no pitch and height adds nothing to the
        // arrival distance.
        Node.Position = Node.Position with { Y = target_point.Position.Y };
        yield return Wait.For(
            Tween.Over(
                TurnSeconds,
                share =>
                    Node.Rotation = Quaternion.Mix(
                        Node.Rotation,
                        Quaternion.Look(target_point.Position - Node.Position),
                        share
                    )
            )
        );
        yield return Wait.Until(() => Vector3.Distance(Node.Position, target_point.Position) < ArrivalDistance);
        rAnim.SetTrigger(ArrivalTrigger);
    }

    /// <summary>A bone's local pose.</summary>
    readonly record struct Transform_Vector_Quanterion(Node transform, Vector3 position, Quaternion rotation);
}
