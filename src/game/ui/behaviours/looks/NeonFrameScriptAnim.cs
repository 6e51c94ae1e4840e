namespace Heartwood.Game;

/// <summary>Makes an image glow up and down like a neon sign.</summary>
public sealed class NeonFrameScriptAnim : Component
{
    float time;

    public required Image image { get; init; }

    /// <summary>Seconds from dimmest to brightest.</summary>
    public float duration { get; init; } = 0.5f;
    public float minAlpla { get; init; } = 0.3f;
    public float maxAlpla { get; init; } = 1;

    protected override void OnLateUpdate()
    {
        time = Maths.Repeat(time + Time.Delta, 2 * duration);
        image.Alpha = Maths.Mix(minAlpla, maxAlpla, Maths.PingPong(time, duration) / duration);
    }
}
