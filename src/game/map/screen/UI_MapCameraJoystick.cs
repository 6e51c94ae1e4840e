namespace Heartwood.Game;

/// <summary>An area of the screen in which dragging pushes a camera's root over the map.</summary>
[Dormant("The map is dragged with the mouse itself.")]
public sealed class UI_MapCameraJoystick : Control, IDragHandler
{
    Vector2 old_mouse_pos;

    public required Node vcamRoot { get; init; }
    public float speedMove { get; init; } = 0.5f;

    public void Move()
    {
        var step = (Input.Pointer - old_mouse_pos) * Time.Delta * speedMove;
        vcamRoot.Position -= new Vector3(step.X, 0, step.Y);
        old_mouse_pos = Input.Pointer;
    }

    void IDragHandler.OnBeginDrag(PointerEvent pointer) => old_mouse_pos = Input.Pointer;

    void IDragHandler.OnDrag(PointerEvent pointer) => Move();
}
