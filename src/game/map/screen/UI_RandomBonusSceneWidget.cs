namespace Heartwood.Game;

/// <summary>The button over a cell that hosts a bonus scene. It keeps facing the camera.</summary>
[Dormant("No cell offers a bonus scene behind a button of its own.")]
public sealed class UI_RandomBonusSceneWidget : Component
{
    public required Button button { get; init; }
    public required Node mainTransform { get; init; }

    protected override void OnLateUpdate()
    {
        if (Camera.Main is { } camera)
            mainTransform.LookAt(mainTransform.Position + camera.Node.Forward);
    }
}
