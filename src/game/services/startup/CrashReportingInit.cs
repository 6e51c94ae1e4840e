namespace Heartwood.Game;

/// <summary>Starts the crash-reporting service at the end of its first frame. The game does not depend on it.</summary>
public sealed class CrashReportingInit : Component
{
    protected override void OnStart() => After(Wait.EndOfFrame, StartReporting);

    static async void StartReporting()
    {
        var service = Platform.Current.CrashReporting;
        try
        {
            var check = service.CheckDependencies();
            service.LogLevel = LogLevel.Debug;
            var status = await check;
            if (status == DependencyStatus.Available)
                service.InitializeDefaultApp();
            else
                Log.Error($"Crash reporting cannot start: its dependencies are {status}");
        }
        catch (Exception)
        {
            // Without crash reports the game goes on as before, and says nothing of it.
        }
    }
}
