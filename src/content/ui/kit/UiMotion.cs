namespace Heartwood.Content;

/// <summary>Poses its rectangle by the real time since it was shown, so it also moves while scene time stands still.</summary>
public sealed class UiMotion : RectComponent
{
    float age;

    /// <summary>Told the seconds since the node was shown.</summary>
    public required Action<float> Pose { get; init; }

    /// <summary>When the motion is over and leaves the rectangle alone.</summary>
    public float Seconds { get; init; } = float.PositiveInfinity;

    protected override void OnEnable() => Pose(age = 0);

    protected override void OnUpdate()
    {
        if (age < Seconds)
            Pose(age = Math.Min(Seconds, age + Time.FrameSeconds));
    }
}
