namespace Heartwood.Game;

/// <summary>
/// The outside services of the running launch. Each starts as a local stand-in that answers at once and only writes
/// to the log; put a real one in its place before the first frame.
/// </summary>
public sealed class Platform
{
    static readonly PerLaunch<Platform> current = new(() => new());

    public static Platform Current => current.Value;

    public IAdMediation Ads { get; set; } = new PlaceholderAds();
    public IProductAnalytics Analytics { get; set; } = new LocalAnalytics();
    public IEventSink? SecondaryAnalytics { get; set; }
    public IAttribution Attribution { get; set; } = new LocalAttribution();
    public ICrashReporting CrashReporting { get; set; } = new LocalCrashReporting();
    public ISocial Social { get; set; } = new LocalSocial();
    public IStoreReview StoreReview { get; set; } = new LocalStoreReview();
    public INotificationCenter Notifications { get; set; } = new LocalNotifications();

    /// <summary>A desktop has nothing to shake.</summary>
    public IVibrator? Vibrator { get; set; }
}
