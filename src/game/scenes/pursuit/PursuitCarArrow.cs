namespace Heartwood.Game;

/// <summary>Keeps a marker over the thief until he is caught.</summary>
public sealed class PursuitCarArrow : Component
{
    /// <summary>Anchored to the bottom left of the screen.</summary>
    public required RectNode IconButton { get; init; }
    public required Node IconOrigin { get; init; }
    public required PursuitEnemyCar PEC { get; init; }

    /// <summary>After the camera has moved.</summary>
    protected override int Order => 900;

    protected override void OnLateUpdate()
    {
        if (PEC.crashing)
            Node.Active = false;
        else if (Camera.Main is { } camera)
            (IconButton.Pivot, IconButton.AnchoredPosition) = (
                new(0.5f, 0),
                camera.WorldToScreen(IconOrigin.Position).XY
            );
    }
}
