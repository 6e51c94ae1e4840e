namespace Heartwood.Game;

/// <summary>Lets the wheel move a following camera in and out.</summary>
public sealed class BonusCameraZoom : Component
{
    public required VirtualCamera View { get; init; }

    /// <summary>The change of distance for a notch of the wheel.</summary>
    public required float ZoomSpeed { get; init; }
    public required (float Min, float Max) ZoomBoundsMinMax { get; init; }

    protected override void OnUpdate()
    {
        if (Input.Wheel == 0)
            return;

        var distance = View.FollowOffset.Length() + Input.Wheel * ZoomSpeed;
        View.FollowOffset =
            View.FollowOffset.Normalized * Maths.Clamp(distance, ZoomBoundsMinMax.Min, ZoomBoundsMinMax.Max);
    }
}
