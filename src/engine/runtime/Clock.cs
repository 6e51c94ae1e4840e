namespace Heartwood.Engine;

/// <summary>The wall clock. Game code never asks the system, so that a test can set the date.</summary>
public static class Clock
{
    /// <summary>Local time.</summary>
    public static DateTime Now => Provider.GetLocalNow().DateTime;

    /// <summary>For <c>Task.Delay</c> and the like, which then run on the launch's real time.</summary>
    public static TimeProvider Provider => Runtime.Current.TimeProvider;
}
