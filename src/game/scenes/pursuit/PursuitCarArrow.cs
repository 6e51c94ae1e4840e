namespace Heartwood.Game;

/// <summary>Keeps a marker over the thief until he is caught.</summary>
public sealed class PursuitCarArrow : Component
{
    /// <summary>Anchored to the bottom left of the screen.</summary>
    public required RectNode IconButton { get; init; }
    public required Node IconOrigin { get; init; }
    PursuitEnemyCar? PEC;

    /// <summary>After the truck and its camera have moved.</summary>
    protected override int Order => 900;

    protected override void OnStart() => PEC = Scene.Find<PursuitEnemyCar>();

    protected override void OnUpdate()
    {
        if (PEC is { crashing: true })
            Node.Active = false;
    }

    /// <summary>Where the thief is after the step, as the camera that rides on the truck sees him.</summary>
    protected override void OnPhysicsStep()
    {
        if (Camera.Main is { } camera)
            (IconButton.Pivot, IconButton.AnchoredPosition) = (
                new(0.5f, 0),
                camera.WorldToScreen(IconOrigin.Position).XY
            );
    }
}
