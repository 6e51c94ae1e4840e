namespace Heartwood.Game;

/// <summary>Lets a drag roll its node like a ball under the hand, as seen by the camera that was main when it woke.</summary>
[Dormant("A probe for looking a model over by dragging it, which a developer hangs on a node while building a scene.")]
public sealed class RotationTest : Component
{
    Camera? camera;

    /// <summary>Degrees for each canvas unit dragged.</summary>
    public float magnitude { get; init; } = 0.2f;

    protected override void OnWake() => camera = Camera.Main;

    protected override void OnUpdate()
    {
        if (
            !TouchUtility.Enabled
            || TouchUtility.TouchCount == 0
            || TouchUtility.GetTouch(0) is not { Phase: TouchPhase.Moved, Delta: var drag }
            || camera.OrNull()?.Node is not { } eye
        )
            return;

        var way = drag.Normalized;
        var axis = Vector3.Cross(eye.Up * way.Y + eye.Right * way.X, eye.Forward);
        Node.RotateAround(Node.Position, axis, drag.Length() * magnitude);
    }
}
