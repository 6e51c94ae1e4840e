namespace Heartwood.Game;

/// <summary>The surface of the first-play overlay. A press on it ends the tutorial, and can go on to be the first swipe.</summary>
public sealed class UI_SwipeTrigger_ChopTutorial : Component, IPressHandler, IDragHandler
{
    /// <summary>How far a drag goes before its end counts as a touch.</summary>
    const float DragPixels = 15;

    Vector2 begin_pos;
    bool drag_ready;

    public void OnPointerDown(PointerEvent pointer) => Complete();

    public void OnBeginDrag(PointerEvent pointer) => begin_pos = pointer.Position;

    public void OnDrag(PointerEvent pointer) =>
        drag_ready |= Vector2.Distance(pointer.Position, begin_pos) > DragPixels;

    public void OnEndDrag(PointerEvent pointer)
    {
        if (drag_ready)
            Complete();
    }

    /// <summary>
    /// In a scene of any kind, where the hint was shown: one that held the felling tool back in a tournament's felling
    /// level would never let it go.
    /// </summary>
    static void Complete()
    {
        if (ScenesLoader.Instance is not null && Ui.Selected is null or { Name: FingerTutorial.ButtonName })
            UI_MainManager.Instance?.CompleteTutAndStart();
    }
}
