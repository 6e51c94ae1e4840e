namespace Heartwood.Game;

/// <summary>Lets a drag roll its node like a ball under the hand.</summary>
[Dormant("A probe for looking a model over by dragging it, which a developer hangs on a node while building a scene.")]
public sealed class RotationTest : Component
{
    /// <summary>Degrees for each canvas unit dragged.</summary>
    public float magnitude { get; init; } = 0.2f;

    protected override void OnUpdate()
    {
        if (Input.Touch is not { Phase: TouchPhase.Moved, Delta: var drag } || Camera.Main?.Node is not { } camera)
            return;

        var axis = Vector3.Cross(camera.Up * drag.Y + camera.Right * drag.X, camera.Forward);
        Node.RotateAround(Node.Position, axis, drag.Length() * magnitude);
    }
}
