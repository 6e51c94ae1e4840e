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

public enum AdUnit
{
    Banner,
    Interstitial,
    Rewarded,
}

/// <summary>A watched advertisement reports displayed, reward received, hidden; one closed early skips the reward.</summary>
public enum AdEvent
{
    Loaded,
    LoadFailed,
    Displayed,
    DisplayFailed,
    Clicked,
    RewardReceived,
    Hidden,
}

/// <summary>What one showing earned, in US dollars.</summary>
public sealed record AdImpression(string UnitId, string Network, string Format, double Revenue);
