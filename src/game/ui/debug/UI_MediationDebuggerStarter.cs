namespace Heartwood.Game;

/// <summary>Opens the advertisement debugger when it has been held down for a long while.</summary>
public sealed class UI_MediationDebuggerStarter : Component, IPressHandler
{
    const float HoldSeconds = 10;

    void IPressHandler.OnPointerDown(PointerEvent pointer) =>
        After(Wait.Seconds(HoldSeconds), GameManager.OpenMediationDebugger);

    void IPressHandler.OnPointerUp(PointerEvent pointer) => StopRoutines();
}
