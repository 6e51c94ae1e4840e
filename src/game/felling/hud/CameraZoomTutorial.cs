namespace Heartwood.Game;

/// <summary>A hint that stays until shortly after the player first zooms.</summary>
public sealed class CameraZoomTutorial : Component
{
    const float LingerSeconds = 1;

    static readonly PerLaunch<bool> showing = new();

    float zoomedFor;

    public static bool isActive => showing.Value;

    public Node? NextTut { get; init; }

    protected override void OnEnable() => showing.Value = true;

    protected override void OnDisable() => showing.Value = false;

    protected override void OnUpdate()
    {
        if (CamSystem.LastCamController is not { ZoomChanged: true } || (zoomedFor += Time.Delta) <= LingerSeconds)
            return;

        Node.Active = false;
        NextTut?.Active = true;
    }
}
