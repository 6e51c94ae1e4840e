namespace Heartwood.Game;

/// <summary>Opens the advertisement debugger when it has been held down for a long while.</summary>
public sealed class UI_MediationDebuggerStarter : Component, IPressHandler
{
    const float HoldSeconds = 10;

    bool down;
    Routine? holding;

    void IPressHandler.OnPointerDown(PointerEvent pointer)
    {
        down = true;
        holding?.Stop();
        holding = After(Wait.Seconds(HoldSeconds), OpenIfStillDown);
    }

    void IPressHandler.OnPointerUp(PointerEvent pointer)
    {
        down = false;
        holding?.Stop();
    }

    void OpenIfStillDown()
    {
        if (down && GameManager.Instance is not null)
            GameManager.OpenMediationDebugger();
    }
}
