namespace Heartwood.Game;

/// <summary>When its guide appears on the global map, points out the state to buy next.</summary>
public sealed class SecondJackController : Component
{
    public required Node fingerOnBlob { get; init; }
    public required GlobalMapCamera mapCamera { get; init; }
    public required Node nextGexTr { get; init; }

    protected override void OnEnable()
    {
        fingerOnBlob.Active = true;
        mapCamera.GotoNewFocus(nextGexTr.Position, changeZoom: false);
    }
}
