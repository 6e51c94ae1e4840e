namespace Heartwood.Engine;

/// <summary>
/// A motion of particular nodes, built up track by track and played by an <see cref="Animator"/>. Keys are in seconds
/// and are joined by <see cref="Curve"/>s. Moves, turns and scales are laid on top of each node's rest pose.
/// </summary>
public sealed class Clip(float length, bool loop = false)
{
    readonly List<Action<float>> tracks = [];
    readonly List<(float Time, Action Action)> events = [];

    public float Length { get; } = length;
    public bool Loops { get; } = loop;

    internal List<(Node Node, PoseChannels Channels)> Targets { get; } = [];

    /// <summary>Shifts a node from its rest position, in its parent's space.</summary>
    public Clip Move(Node node, params (float Time, Vector3 Offset)[] keys)
    {
        var offset = Through(keys);
        return Track(node, PoseChannels.Position, time => node.LocalPosition += offset(time));
    }

    /// <summary>Turns a node from its rest rotation by Euler angles, which may run past a full turn.</summary>
    public Clip Turn(Node node, params (float Time, Vector3 Angles)[] keys)
    {
        var angles = Through(keys);
        return Track(node, PoseChannels.Rotation, time => node.LocalRotation *= Quaternion.Euler(angles(time)));
    }

    /// <summary>Turns a node about its x axis.</summary>
    public Clip Pitch(Node node, params (float Time, float Degrees)[] keys) => Turn(node, Along(Vector3.UnitX, keys));

    /// <summary>Turns a node about its y axis.</summary>
    public Clip Yaw(Node node, params (float Time, float Degrees)[] keys) => Turn(node, Along(Vector3.UnitY, keys));

    /// <summary>Turns a node about its z axis.</summary>
    public Clip Roll(Node node, params (float Time, float Degrees)[] keys) => Turn(node, Along(Vector3.UnitZ, keys));

    /// <summary>Multiplies a node's rest scale evenly.</summary>
    public Clip Scale(Node node, params (float Time, float Factor)[] keys) => Stretch(node, Along(Vector3.One, keys));

    /// <summary>Multiplies a node's rest scale axis by axis.</summary>
    public Clip Stretch(Node node, params (float Time, Vector3 Factors)[] keys)
    {
        var factors = Through(keys);
        return Track(node, PoseChannels.Scale, time => node.LocalScale *= factors(time));
    }

    /// <summary>Keys any number, such as an opacity. It is neither cross-faded nor put back afterwards.</summary>
    public Clip Value(Action<float> apply, params (float Time, float Value)[] keys)
    {
        var curve = new Curve(keys);
        tracks.Add(time => apply(curve.Evaluate(time)));
        return this;
    }

    /// <summary>
    /// Poses by code, from the clip's progress (0 to 1). The nodes named are at rest when it is called, and are
    /// cross-faded like keyed ones.
    /// </summary>
    public Clip Code(Action<float> pose, params IEnumerable<Node> nodes)
    {
        Targets.AddRange(nodes.Select(node => (node, PoseChannels.All)));
        tracks.Add(time => pose(Length > 0 ? time / Length : 1));
        return this;
    }

    /// <summary>Runs an action whenever the clip passes a moment.</summary>
    public Clip Event(float time, Action action)
    {
        events.Add((MathF.Min(time, Length), action));
        return this;
    }

    internal void Apply(float time)
    {
        foreach (var track in tracks)
            track(time);
    }

    internal void RaiseEvents(float after, float upTo)
    {
        foreach (var (time, action) in events)
        {
            if (time > after && time <= upTo)
                action();
        }
    }

    Clip Track(Node node, PoseChannels channel, Action<float> apply)
    {
        Targets.Add((node, channel));
        tracks.Add(apply);
        return this;
    }

    static (float, Vector3)[] Along(Vector3 axis, (float Time, float Amount)[] keys) =>
        [.. keys.Select(key => (key.Time, axis * key.Amount))];

    static Func<float, Vector3> Through((float Time, Vector3 Value)[] keys)
    {
        Curve Axis(int axis) => new([.. keys.Select(key => (key.Time, key.Value[axis]))]);

        var (x, y, z) = (Axis(0), Axis(1), Axis(2));
        return time => new(x.Evaluate(time), y.Evaluate(time), z.Evaluate(time));
    }
}
