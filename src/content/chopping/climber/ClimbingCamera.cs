namespace Heartwood.Content;

/// <summary>Winds up round a trunk at the origin, trailing the next shelf so that the notch is seen from the side.</summary>
sealed class ClimbingCamera : Component
{
    const float Distance = 7.6f;
    const float TrailDegrees = 100;
    const float Haste = 1.5f;

    /// <summary>Above the target.</summary>
    const float EyeHeight = 1.1f;

    /// <summary>The view is shifted toward the lumberjack by this much.</summary>
    const float Aside = 0.45f;

    Vector3 followed;

    public required Node Target { get; init; }

    protected override void OnWake() => followed = Target.Position;

    protected override void OnLateUpdate()
    {
        followed = Vector3.Mix(followed, Target.Position, Haste * Time.Delta);
        var back = Quaternion.Euler(0, TrailDegrees, 0) * followed.Flat.Normalized;
        Node.Position = back * Distance + Vector3.Up * (followed.Y + EyeHeight);
        Node.LookAt(Vector3.Up * followed.Y + Vector3.Cross(back, Vector3.Up) * Aside);
    }
}
