namespace Heartwood.Game;

/// <summary>Moves the chisel with the pointer, but no faster than its limit; what it falls behind is not made up.</summary>
public sealed class TouchDragChisel : Component
{
    Vector2 previousTouchPoint;
    float maxDragSpeed;
    bool touched;

    /// <summary>How close to the chisel a press must be to take hold of it.</summary>
    public float dragRadius { get; init; } = 0.1f;
    public float maxDragSpeedNormal { get; init; } = 0.25f;
    public float maxDragSpeedContact { get; init; } = 0.08f;

    /// <summary>The highest place that the chisel may take.</summary>
    public float clampPositionY { get; set; }

    public void OnChiselContactBegin()
    {
        GUIEventDispatcher.Instance.NotifyEvent(GUIEventID.StartTurning);
        maxDragSpeed = maxDragSpeedContact;
    }

    public void OnChiselContactEnd() => maxDragSpeed = maxDragSpeedNormal;

    protected override void OnUpdate()
    {
        if (!TouchUtility.Enabled || TouchUtility.TouchCount == 0)
            return;

        var touch = TouchUtility.GetTouch(0);
        if (Camera.Main?.ScreenToRay(touch.Position).HitPlane(Vector3.Zero, Vector3.Back) is not { } point)
            return;

        if (touch.Phase == TouchPhase.Began)
        {
            touched = !TouchUtility.TouchedUI(0) && Vector3.Distance(point, Node.Position) < dragRadius;
            previousTouchPoint = point.XY;
        }
        else if (touched && touch.Phase != TouchPhase.Stationary)
        {
            Follow(point.XY);
            touched = touch.Phase != TouchPhase.Ended;
        }
    }

    void Follow(Vector2 point)
    {
        var delta = (point - previousTouchPoint).LimitLength(maxDragSpeed);
        if (delta == Vector2.Zero)
            return;

        var target = Node.LocalPosition + delta.WithZ();
        target.Y = MathF.Min(target.Y, clampPositionY);
        Node.LocalPosition = Vector3.MoveTowards(Node.LocalPosition, target, maxDragSpeed * Time.Delta);
        previousTouchPoint = point;
    }
}
