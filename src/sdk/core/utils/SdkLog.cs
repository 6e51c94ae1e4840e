namespace VarnokSdk;

static class SdkLog
{
    public static void Debug(string message) => SdkSession.Host.Log(SdkLogLevel.Debug, message);

    public static void Info(string message) => SdkSession.Host.Log(SdkLogLevel.Info, message);

    public static void Warning(string message) => SdkSession.Host.Log(SdkLogLevel.Warning, message);

    public static void Error(string message) => SdkSession.Host.Log(SdkLogLevel.Error, message);

    /// <summary>Lets a task run on with nobody waiting for it; a failure goes to the log.</summary>
    public static async void Forget(this Task task)
    {
        try
        {
            await task;
        }
        catch (Exception error)
        {
            Error(error.ToString());
        }
    }
}
