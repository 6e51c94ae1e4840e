namespace VarnokSdk;

/// <summary>The SDK's entry: started once with the access token, it holds what the modules share.</summary>
public static class Varnok
{
    public static bool IsInitialized => State.IsInitialized;
    public static string? Token => State.Token;
    public static DeviceProps DeviceProps => SdkSession.State<DeviceProps>();
    public static UserProps UserProps => SdkSession.State<UserProps>();

    static CoreState State => SdkSession.State<CoreState>();

    public static async Task Initialize(string token)
    {
        var state = State;
        if (state.IsInitialized || state.InitializationInProgress)
        {
            SdkLog.Warning(state.IsInitialized ? "SDK already initialized" : "Initialization already in progress");
            return;
        }

        state.InitializationInProgress = true;
        state.Token = token;
        UserProps.Initialize();
        await DeviceProps.Initialize();
        state.InitializationInProgress = false;
        state.IsInitialized = true;
    }

    public static void SetAttributionIdGetter(Func<string?> getter) => DeviceProps.SetAttributionIdGetter(getter);

    /// <summary>Whether a module may start; logs why not.</summary>
    internal static bool Admits(string module)
    {
        if (!IsInitialized)
            SdkLog.Error($"{module} require VarnokSdk initialization");
        return IsInitialized;
    }

    internal static InvalidOperationException NotStarted(string module) => new($"{module} is not initialized");

    sealed class CoreState
    {
        public bool InitializationInProgress;
        public bool IsInitialized;
        public string? Token;
    }
}
