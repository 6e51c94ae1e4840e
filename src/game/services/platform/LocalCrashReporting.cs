/*
 * Meets the crash-reporting contract with log lines and tasks that are already complete, so
 * CrashReportingInit's await continues without a pause.
 */
namespace Heartwood.Game;

/// <summary>Leaves crashes where they already go, in the log.</summary>
public sealed class LocalCrashReporting : ICrashReporting
{
    public LogLevel LogLevel
    {
        set => Log.Debug($"Crash reports: log level {value}");
    }

    public Task<DependencyStatus> CheckDependencies() => Task.FromResult(DependencyStatus.Available);

    public void InitializeDefaultApp() => Log.Debug("Crash reports stay in this log");

    /// <summary>
    /// Empty, as there is no analytics instance to name.
    /// </summary>
    public Task<string> GetAnalyticsInstanceId() => Task.FromResult("");

    public void LogEvent(string name, IReadOnlyDictionary<string, object>? parameters) =>
        Log.Debug(LocalAnalytics.Describe(name, parameters));
}
