namespace Heartwood.Game;

/// <summary>Shows the camera's turning arrows, and sets the bool "act" on the one that is held.</summary>
public sealed class CamArrows : Component
{
    public const string Held = "act";

    public required Animator RArrow { get; init; }
    public required Animator LArrow { get; init; }

    protected override void OnUpdate()
    {
        if (UI_CamRotation.lastCamControlls is not { } controls)
            return;

        RArrow.Node.Active = LArrow.Node.Active = controls.ControllsActive;
        RArrow.SetBool(Held, controls.RotatingR);
        LArrow.SetBool(Held, controls.RotatingL);
    }
}
