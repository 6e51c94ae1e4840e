namespace Heartwood.Game;

/// <summary>Makes an image glow up and down like a neon sign.</summary>
public sealed class NeonFrameScriptAnim : Component
{
    /// <summary>Rises to <see cref="duration"/> a second at a time, then falls back to 0, and so on.</summary>
    float time;
    bool falling;

    public required Image image { get; init; }

    /// <summary>Seconds from dimmest to brightest.</summary>
    public float duration { get; init; } = 0.5f;
    public float minAlpla { get; init; } = 0.3f;
    public float maxAlpla { get; init; } = 1;

    protected override void OnLateUpdate()
    {
        time += falling ? -Time.Delta : Time.Delta;
        if (falling ? time <= 0 : time >= duration)
            falling = !falling;
        image.Alpha = Maths.Mix(minAlpla, maxAlpla, Maths.Clamp01(time / duration));
    }
}
