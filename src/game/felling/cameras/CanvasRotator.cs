namespace Heartwood.Game;

/// <summary>Keeps its node's z axis pointing at the camera.</summary>
public sealed class CanvasRotator : Component
{
    protected override void OnUpdate()
    {
        if (Camera.Main is { } camera)
            Node.LookAt(camera.Node.Position);
    }
}
