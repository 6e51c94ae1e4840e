namespace Heartwood.Game;

/// <summary>A service that loads and shows advertisements. It reports on the main thread.</summary>
public interface IAdMediation
{
    string PlatformName { get; }

    void Initialize(
        string sdkKey,
        bool creativeDebugger,
        Action<AdUnit, AdEvent> notify,
        Action<AdImpression> revenuePaid
    );
    void Load(AdUnit unit);
    bool IsReady(AdUnit unit);
    void Show(AdUnit unit);
    void Hide(AdUnit unit);
    void Destroy(AdUnit unit);
    void ShowDebugger();
}

/// <summary>What one showing earned, in US dollars.</summary>
[Dormant("The stand-in for the advertisement network never reports an earning.")]
public sealed record AdImpression(string UnitId, string Network, string Format, double Revenue);
