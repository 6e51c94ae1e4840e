namespace Heartwood.Engine;

/// <summary>
/// Draws a node that scripts move at physics steps part of the way between its poses after the last two steps, as an
/// interpolated <see cref="Rigidbody"/> is drawn, so that it does not stand still in a frame without a step. The steps,
/// and the physics, see the node where the step code left it; updates and late updates see it as drawn, and may ask
/// for <see cref="TruePosition"/>. A move made outside the steps, or a <see cref="Snap"/>, is taken as it is, without
/// blending across the jump.
/// </summary>
/// <remarks>The node's own pose is blended, relative to its parent; a body that the solver moves is left to it.</remarks>
public sealed class StepSmoothing : Component
{
    bool primed;

    (Vector3 Position, Quaternion Rotation) previous,
        current,
        shown;

    /// <summary>Where the last step left the node, relative to its parent.</summary>
    public Vector3 TrueLocalPosition => Primed ? current.Position : Node.LocalPosition;

    public Quaternion TrueLocalRotation => Primed ? current.Rotation : Node.LocalRotation;

    /// <summary>Where the last step left the node, in the world.</summary>
    public Vector3 TruePosition => TruePositionOf(Node);

    /// <summary>Inside a step the node stands at its true pose already, and so does a node that a script has moved since.</summary>
    bool Primed => primed && !InStep && LocalPose == shown;

    static bool InStep => Runtime.Current.FrameClock.InPhysicsStep;

    /// <summary>
    /// Where the last step left a node, in the world: where it is drawn, but with the true pose of every smoothed node
    /// from it up. For code outside the steps whose outcome must not depend on the drawing.
    /// </summary>
    public static Vector3 TruePositionOf(Node node)
    {
        var point = Vector3.Zero;
        for (var at = node; at is not null; at = at.Parent)
        {
            var (position, rotation) = at.Get<StepSmoothing>() is { } smoothing
                ? (smoothing.TrueLocalPosition, smoothing.TrueLocalRotation)
                : (at.LocalPosition, at.LocalRotation);
            point = position + rotation * (at.LocalScale * point);
        }
        return point;
    }

    /// <summary>Takes the node's pose as it stands now as its true one, with nothing to blend from.</summary>
    public void Snap()
    {
        var now = LocalPose;
        (previous, current, shown, primed) = (now, now, now, true);
    }

    /// <summary>Puts every smoothed node back where the last step left it, before the frame's steps.</summary>
    internal static void PutBack(World world)
    {
        foreach (var component in world.OfClass(typeof(StepSmoothing)))
            if (component is StepSmoothing { IsActiveAndEnabled: true } smoothing)
                smoothing.PutBack();
    }

    /// <summary>Takes the pose that a step has just left every smoothed node in.</summary>
    internal static void Record(World world)
    {
        foreach (var component in world.OfClass(typeof(StepSmoothing)))
            if (component is StepSmoothing { IsActiveAndEnabled: true } smoothing)
                smoothing.Record();
    }

    /// <summary>Draws every smoothed node <paramref name="share"/> of the way from its pose before the last step to its pose after it.</summary>
    internal static void Show(World world, float share)
    {
        foreach (var component in world.OfClass(typeof(StepSmoothing)))
            if (component is StepSmoothing { IsActiveAndEnabled: true } smoothing)
                smoothing.Show(share);
    }

    protected override void OnEnable() => primed = false;

    /// <summary>Leaves the node at its true pose, unless a script has moved it since it was drawn.</summary>
    protected override void OnDisable()
    {
        if (primed && LocalPose == shown)
            (Node.LocalPosition, Node.LocalRotation) = current;
        primed = false;
    }

    protected override void OnReparented() => primed = false;

    (Vector3 Position, Quaternion Rotation) LocalPose => (Node.LocalPosition, Node.LocalRotation);

    /// <summary>A body that the solver moves is drawn by the solver.</summary>
    bool LeftToSolver => Node.Get<Rigidbody>() is { Enabled: true, IsKinematic: false, Constraints: not Freeze.All };

    void PutBack()
    {
        var moved = !primed || LocalPose != shown;
        if (!moved)
            (Node.LocalPosition, Node.LocalRotation) = current;
        // The solver takes over from the true pose, as it would have without the blend.
        if (LeftToSolver)
            primed = false;
        else if (moved)
            Snap();
    }

    void Record()
    {
        if (!primed)
            return;
        (previous, current) = (current, LocalPose);
    }

    void Show(float share)
    {
        if (!primed)
            return;

        var blend =
            previous == current
                ? current
                : (
                    Vector3.Mix(previous.Position, current.Position, share),
                    Quaternion.Mix(previous.Rotation, current.Rotation, share)
                );
        (Node.LocalPosition, Node.LocalRotation) = blend;
        shown = LocalPose;
    }
}
