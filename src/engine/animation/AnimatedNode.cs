namespace Heartwood.Engine;

/// <summary>A node under an animator's control, with its rest pose and the pose from which it is fading.</summary>
sealed class AnimatedNode(Node node)
{
    Pose? rest;
    Pose fadeStart;

    public Node Node => node;
    public PoseChannels Channels { get; set; }

    Pose Current => new(node.LocalPosition, node.LocalRotation, node.LocalScale);

    /// <summary>The rest pose is the one found on the first call, by when the scene has been laid out.</summary>
    public void Rest() => Write(rest ??= Current);

    public void BeginFade() => fadeStart = Current;

    public void Fade(float weight) =>
        Write(
            new(
                Vector3.Mix(fadeStart.Position, node.LocalPosition, weight),
                Quaternion.Mix(fadeStart.Rotation, node.LocalRotation, weight),
                Vector3.Mix(fadeStart.Scale, node.LocalScale, weight)
            )
        );

    void Write(Pose pose)
    {
        if ((Channels & PoseChannels.Position) != 0)
            node.LocalPosition = pose.Position;
        if ((Channels & PoseChannels.Rotation) != 0)
            node.LocalRotation = pose.Rotation;
        if ((Channels & PoseChannels.Scale) != 0)
            node.LocalScale = pose.Scale;
    }

    readonly record struct Pose(Vector3 Position, Quaternion Rotation, Vector3 Scale);
}
