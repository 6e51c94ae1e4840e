namespace VarnokSdk;

/// <summary>The host's time. Its waits own no thread, so an endless loop never holds up quitting.</summary>
static class SdkClock
{
    public static DateTimeOffset Now => SdkSession.Host.Time.GetUtcNow();

    public static Task Delay(int milliseconds) =>
        Task.Delay(TimeSpan.FromMilliseconds(milliseconds), SdkSession.Host.Time);
}
