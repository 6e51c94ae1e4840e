namespace Heartwood.Game;

/// <summary>Keeps its node unturned, whatever its parent does.</summary>
public sealed class RotationCorrector : Component
{
    protected override void OnLateUpdate() => Node.Rotation = Quaternion.Identity;
}
