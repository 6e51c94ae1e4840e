namespace Heartwood.Game;

/// <summary>Drifts its node through the world.</summary>
[Dormant("No scene has a prop that drifts by itself.")]
public sealed class ObjMover : Component
{
    /// <summary>Units a second.</summary>
    public required Vector3 Vect { get; set; }

    protected override void OnUpdate() => Node.Position += Vect * Time.Delta;
}
