namespace Heartwood.Game;

/// <summary>Keeps an invisible upright sheet through a trunk's axis turned to the camera, for swipes to be drawn on.</summary>
public sealed class SwipePlane : Component
{
    protected override void OnLateUpdate()
    {
        if (Camera.Main is { } camera)
            Node.Rotation = Quaternion.Look(camera.Node.Forward.Flat);
    }
}
