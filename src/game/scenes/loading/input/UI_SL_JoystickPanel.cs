/*
 * Turns a drag into moves of the curve's target and turns of the curve's node, then shoots through
 * SL_LevelManager when the drag ends. That end sets isLock, and further drags are ignored until
 * UnlockShoot clears it and realigns the holder.
 */
namespace Heartwood.Game;

/// <summary>Aims a shot by dragging and fires it on release, in place of the timing bar. It locks until it is told to go on.</summary>
[Dormant("The loading scenes aim with the timing bar and end in the shared result window.")]
public sealed class UI_SL_JoystickPanel : Component, IDragHandler
{
    const float WorldUnitsPerPixel = 0.002f;

    Vector2 old_mouse_pos;
    bool isLock;

    public required BallisticCurve curve { get; init; }
    public float sensitivity { get; init; } = 1;

    /// <summary>
    /// Without a level manager this compares null with false, which is not equal, so aiming is
    /// refused.
    /// </summary>
    bool CanAim => !isLock && SL_LevelManager.Instance?.HolderEmpty() == false;

    public void OnBeginDrag(PointerEvent pointer)
    {
        if (!CanAim)
            return;

        curve.Node.Active = true;
        curve.ResetAim();
        old_mouse_pos = pointer.Position;
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (!CanAim)
            return;

        // Only the movement since the last event counts: 100 pixels at sensitivity 1 shift the aim
        // by 0.2.
        var (target, shift) = (curve.target, (pointer.Position - old_mouse_pos) * sensitivity * WorldUnitsPerPixel);
        curve.Node.Active = true;
        target.Position += target.Forward * shift.Y;
        curve.Node.LookAt((target.Position + target.Right * shift.X) with { Y = curve.Node.Position.Y });
        curve.UpdateCurve();
        old_mouse_pos = pointer.Position;
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        if (!isLock)
            SL_LevelManager.Instance?.Shoot();
        isLock = true;
    }

    public void UnlockShoot()
    {
        isLock = false;
        SL_LevelManager.Instance?.holder.AlignmentHolder();
    }
}
