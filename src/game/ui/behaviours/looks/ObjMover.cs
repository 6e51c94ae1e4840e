namespace Heartwood.Game;

/// <summary>Drifts its node through the world.</summary>
public sealed class ObjMover : Component
{
    /// <summary>Units a second.</summary>
    public required Vector3 Vect { get; set; }

    protected override void OnUpdate() => Node.Position += Vect * Time.Delta;
}
