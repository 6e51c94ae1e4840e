namespace Heartwood.Game;

/// <summary>A crash-reporting service with analytics of its own. Its tasks finish on any thread.</summary>
public interface ICrashReporting : IEventSink
{
    LogLevel LogLevel { set; }

    Task<DependencyStatus> CheckDependencies();
    void InitializeDefaultApp();
    Task<string> GetAnalyticsInstanceId();
}
