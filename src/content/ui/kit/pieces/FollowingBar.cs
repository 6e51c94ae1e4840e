namespace Heartwood.Content;

/// <summary>Slides a bar after a share that the game keeps.</summary>
sealed class FollowingBar : Component
{
    const float Haste = 8;

    public required Slider Bar { get; init; }
    public required Func<float> Share { get; init; }

    protected override void OnWake() => Bar.Value = 0;

    protected override void OnUpdate() => Bar.Value = Maths.Mix(Bar.Value, Maths.Clamp01(Share()), Haste * Time.Delta);
}
