namespace Heartwood.Game;

/// <summary>A hint that stays until shortly after the player first zooms.</summary>
public sealed class CameraZoomTutorial : Component
{
    const float LingerSeconds = 1;

    static readonly PerLaunch<bool> showing = new();

    float _t;

    /// <summary>Set when a hint is enabled, and cleared only by a hint that has seen the zoom out.</summary>
    public static bool isActive => showing.Value;

    public Node? NextTut { get; init; }

    protected override void OnEnable() => showing.Value = true;

    protected override void OnUpdate()
    {
        if (CamSystem.LastCamController is not { ZoomChanged: true } || (_t += Time.Delta) <= LingerSeconds)
            return;

        showing.Value = false;
        Node.Active = false;
        NextTut?.Active = true;
    }
}
