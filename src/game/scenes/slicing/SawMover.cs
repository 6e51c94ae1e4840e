namespace Heartwood.Game;

/// <summary>Carries its node along with the course of saws.</summary>
public sealed class SawMover : Component
{
    const float Pace = 1.5f;

    static readonly PerLaunch<float> speed = new(() => 1);

    /// <summary>The factor on the speed of the whole course; below 0 it runs back.</summary>
    public static float movingModifier => speed.Value;

    /// <summary>Along the node's own axes.</summary>
    public required Vector3 moveSpd { get; init; }

    public static void SetSpeed(float factor)
    {
        Log.Debug($"{factor}");
        speed.Value = factor;
    }

    protected override void OnUpdate() =>
        Node.Position += Node.Rotation * moveSpd * (movingModifier * Pace * Time.Delta);
}
