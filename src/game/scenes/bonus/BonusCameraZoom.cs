namespace Heartwood.Game;

/// <summary>Lets a pinch of two fingers and the wheel move a following camera in and out.</summary>
public sealed class BonusCameraZoom : Component
{
    const float Shortest = 1e-5f;

    Vector2 last_tappos1;
    Vector2 last_tappos2;
    bool zooming;
    float lastDist;
    float minDim;
    int scrW;
    int scrH;

    public required VirtualCamera View { get; init; }

    /// <summary>The change of distance for a notch of the wheel, or for fingers that spread by the screen's shorter side.</summary>
    public required float ZoomSpeed { get; init; }
    public required (float Min, float Max) ZoomBoundsMinMax { get; init; }

    protected override void OnStart()
    {
        (scrW, scrH) = ((int)Screen.Width, (int)Screen.Height);
        minDim = Math.Min(scrW, scrH);
    }

    protected override void OnUpdate()
    {
        if (Input.Fingers is [var first, var second, ..])
            Pinch(first / minDim, second / minDim);
        else
            zooming = false;

        if (Input.Wheel != 0)
            Zoom(Input.Wheel);
    }

    /// <summary>Each frame zooms by how the fingers' distance changed between the two frames before it.</summary>
    void Pinch(Vector2 p1, Vector2 p2)
    {
        if (!zooming)
            (last_tappos1, last_tappos2, lastDist, zooming) = (p1, p2, Vector2.Distance(p1, p2), true);

        var d = Vector2.Distance(last_tappos1, last_tappos2);
        var change = d - lastDist;
        if (change != 0)
            Zoom(change);

        (last_tappos1, last_tappos2, lastDist) = (p1, p2, d);
    }

    void Zoom(float by)
    {
        var length = View.FollowOffset.Length();
        var direction = length < Shortest ? Vector3.Zero : View.FollowOffset / length;
        View.FollowOffset =
            direction * Maths.Clamp(length + by * ZoomSpeed, ZoomBoundsMinMax.Min, ZoomBoundsMinMax.Max);
    }
}
