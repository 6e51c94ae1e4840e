namespace Heartwood.Game;

/// <summary>Makes a unit square fill the camera's view at a distance.</summary>
public sealed class BackgroundFitCamera : Component
{
    public float distanceToCamera { get; init; } = 40;

    protected override void OnStart()
    {
        if (Camera.Main is not { } camera)
            return;

        Node.Position = camera.Node.Position + camera.Node.Forward * distanceToCamera;
        Node.LocalScale = (Screen.Size / camera.ScaleAt(distanceToCamera)).WithZ(1);
    }
}
