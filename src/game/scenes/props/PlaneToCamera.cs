namespace Heartwood.Game;

/// <summary>Turns its node about the vertical to face the camera.</summary>
public sealed class PlaneToCamera : Component
{
    protected override void OnUpdate()
    {
        if (Camera.Main is { } camera)
            Node.Rotation = Quaternion.Look((camera.Node.Position - Node.Position).Flat);
    }
}
