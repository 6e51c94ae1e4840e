namespace Heartwood.Game;

/// <summary>When it is shown, brings the orbiting camera over to circle its own node.</summary>
public sealed class CameraStation : Component
{
    const float TravelSeconds = 1;

    protected override void OnStart()
    {
        if (CamSystem.LastCamController is { } rig)
            rig.Run(Tween.Move(rig.Node, Node.Position, TravelSeconds, Ease.InOut));
    }
}
