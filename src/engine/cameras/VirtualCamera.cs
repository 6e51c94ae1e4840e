namespace Heartwood.Engine;

/// <summary>
/// A point of view that a <see cref="CameraBrain"/> can give to the real camera. Its node follows and aims at others;
/// with nothing to follow or aim at, it stays as it was put.
/// </summary>
public sealed class VirtualCamera : Component
{
    static readonly PerLaunch<int> Activations = new();

    bool placed;

    public Node? Follow { get; set; }

    /// <summary>From the followed node to the camera, along the world's axes.</summary>
    public Vector3 FollowOffset { get; set; }
    public Node? LookAt { get; set; }

    /// <summary>From the node looked at to the middle of the view, along the world's axes.</summary>
    public Vector3 LookOffset { get; set; }

    /// <summary>The seconds in which the camera closes two thirds of the gap to its place; 0 follows rigidly.</summary>
    public float Damping { get; set; }
    public float FieldOfView { get; set; } = 60;

    /// <summary>The active view with the highest priority is live; among equals, the one switched on last.</summary>
    public int Priority { get; set; }

    internal (int Priority, int Activation) Rank => (Priority, Activation);

    int Activation { get; set; }

    protected override void OnEnable() => (Activation, placed) = (++Activations.Value, false);

    internal void Track(float seconds)
    {
        if (Follow.IsAlive())
        {
            var pull = placed && Damping > 0 ? 1 - MathF.Exp(-seconds / Damping) : 1;
            Node.Position = Vector3.Lerp(Node.Position, Follow.Position + FollowOffset, pull);
        }
        if (LookAt.IsAlive())
            Node.LookAt(LookAt.Position + LookOffset);
        placed = true;
    }
}
