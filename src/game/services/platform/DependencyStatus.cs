/*
 * Tells CrashReportingInit whether to start crash reporting or log an error.
 */
namespace Heartwood.Game;

public enum DependencyStatus
{
    Available,
    Unavailable,
}
