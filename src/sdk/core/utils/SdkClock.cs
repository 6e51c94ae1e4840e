namespace VarnokSdk;

/// <summary>The host's time. Its waits own no thread, so an endless loop never holds up quitting.</summary>
static class SdkClock
{
    public static DateTimeOffset Now => SdkSession.Host.Time.GetUtcNow();

    public static Task Delay(int milliseconds) =>
        Task.Delay(TimeSpan.FromMilliseconds(milliseconds), SdkSession.Host.Time);

    /// <summary>Ticks at every interval from now on; a tick that nobody waits for is kept for the next wait.</summary>
    public static PeriodicTimer Every(int milliseconds) =>
        new(TimeSpan.FromMilliseconds(milliseconds), SdkSession.Host.Time);
}
