namespace Heartwood.Game;

/// <summary>The surface of the first-play overlay. A press on it ends the tutorial, and can go on to be the first swipe.</summary>
public sealed class UI_SwipeTrigger_ChopTutorial : Component, IPressHandler
{
    public void OnPointerDown(PointerEvent pointer)
    {
        if (Ui.Selected is null or { Name: FingerTutorial.ButtonName })
            UI_MainManager.Instance?.CompleteTutAndStart();
    }
}
