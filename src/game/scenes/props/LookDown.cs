namespace Heartwood.Game;

/// <summary>Keeps its node's z axis pointing at the ground.</summary>
public sealed class LookDown : Component
{
    protected override void OnPhysicsStep() => Node.Rotation = Quaternion.Look(Vector3.Down);
}
