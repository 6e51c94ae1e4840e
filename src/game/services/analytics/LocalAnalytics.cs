/*
 * Writes each event and user property to the log as text and stores none of them, apart from the
 * device id that InstallId keeps.
 */
namespace Heartwood.Game;

/// <summary>Analytics that go no further than the log.</summary>
public sealed class LocalAnalytics : IProductAnalytics
{
    public string DeviceId => InstallId.Value;

    public void Initialize(string apiKey, bool logging) => Log.Debug("Analytics stay in this log");

    public void LogEvent(string name, IReadOnlyDictionary<string, object>? parameters) =>
        Log.Info(Describe(name, parameters));

    public void SetUserProperty(string name, object value) => Log.Debug($"User property {name}={value}");

    public void SetUserPropertyOnce(string name, object value) =>
        Log.Debug($"User property {name}={value}, unless already set");

    /// <summary>
    /// An event "win" with level=3 and stars=2 becomes "Event win level=3 stars=2"; null parameters
    /// leave just "Event win".
    /// </summary>
    internal static string Describe(string name, IReadOnlyDictionary<string, object>? parameters) =>
        $"Event {name}{string.Concat(parameters?.Select(entry => $" {entry.Key}={entry.Value}") ?? [])}";
}
