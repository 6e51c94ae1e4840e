namespace Heartwood.Game;

/// <summary>Spins its node about its own axes.</summary>
public sealed class Rotator : Component
{
    /// <summary>Degrees a second.</summary>
    public Vector3 rotationSpeed { get; set; }

    protected override void OnUpdate()
    {
        var turn = rotationSpeed * Time.Delta;
        Node.Rotate(turn.X, turn.Y, turn.Z);
    }
}
