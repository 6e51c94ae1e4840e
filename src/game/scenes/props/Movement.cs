namespace Heartwood.Game;

/// <summary>Drifts its node through the world at a constant velocity.</summary>
public sealed class Movement : Component
{
    public Vector3 movementVector { get; set; }

    protected override void OnUpdate() => Node.Position += movementVector * Time.Delta;
}
