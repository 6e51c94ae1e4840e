namespace Heartwood.Game;

/// <summary>Keeps a collider off for the scene's first moments, while things settle.</summary>
public sealed class EnableRigidbOnTimer : Component
{
    public required Collider col { get; init; }
    public float timer { get; init; } = 0.3f;

    protected override void OnStart()
    {
        col.Enabled = false;
        After(Wait.Seconds(timer), () => col.Enabled = true);
    }
}
