namespace Heartwood.Engine;

/// <summary>A place and a turn in the world, without scale.</summary>
readonly record struct Pose(Vector3 Position, Quaternion Rotation)
{
    /// <summary>Larger than the rounding left by moving a node to another parent.</summary>
    const float Tolerance = 0.00005f;

    public Matrix4x4 WorldToLocal =>
        Matrix4x4.CreateTranslation(-Position) * Matrix4x4.CreateFromQuaternion(Rotation.Inverted);

    public static Pose Of(Node node) => new(node.Position, node.Rotation);

    public static Pose Mix(Pose from, Pose to, float t) =>
        new(Vector3.Mix(from.Position, to.Position, t), Quaternion.Mix(from.Rotation, to.Rotation, t));

    public bool IsCloseTo(Pose other) =>
        Vector3.Distance(Position, other.Position) < Tolerance
        && MathF.Min((Rotation - other.Rotation).Length(), (Rotation + other.Rotation).Length()) < Tolerance;
}
