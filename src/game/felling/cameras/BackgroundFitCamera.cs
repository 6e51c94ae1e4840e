namespace Heartwood.Game;

/// <summary>Makes a unit square fill the camera's view at a distance.</summary>
public sealed class BackgroundFitCamera : Component
{
    public float distanceToCamera { get; init; } = 40;

    /// <summary>Placed from the camera's own place under its parent, which for a camera at the top of the scene is where it is.</summary>
    protected override void OnWake()
    {
        if (Camera.Main is not { } camera)
            return;

        Node.Position = camera.Node.LocalPosition + camera.Node.Forward * distanceToCamera;
        Node.LocalScale = (Screen.Size / camera.ScaleAt(distanceToCamera)).WithZ(1);
    }
}
