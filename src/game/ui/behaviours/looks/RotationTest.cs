namespace Heartwood.Game;

/// <summary>Lets a drag roll its node like a ball under the hand.</summary>
[Dormant("A developer's probe, for a scene set up by hand.")]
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
