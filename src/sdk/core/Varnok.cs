/*
 * Gives static access to one CoreState, which is looked up in SdkSession at each read. Initialize
 * fills it in order: the token, the stored user properties, then the device properties, which it
 * awaits. Only after that does IsInitialized turn true, and Admits reports that flag to a module
 * that wants to start.
 */
using VarnokSdk.Core.DeviceProperties;
using VarnokSdk.Core.UserProperties;

namespace VarnokSdk.Core;

/// <summary>The SDK's entry: started once with the access token, it holds what the modules share.</summary>
public static class Varnok
{
    public static bool IsInitialized => State._isInitialized;
    public static string? Token => State._token;
    public static DeviceProps DeviceProps => State._deviceProps;
    public static UserProps UserProps => State._userProps;

    static CoreState State => SdkSession.State<CoreState>();

    public static async Task Initialize(string token)
    {
        var state = State;
        // A repeated call returns at once, without waiting for the first to finish, and its token
        // is ignored.
        if (state._isInitialized || state._initializationInProgress)
        {
            SdkLog.Warning(state._isInitialized ? "SDK already initialized" : "Initialization already in progress");
            return;
        }

        // Set before the await, so that a call made during it is turned away.
        state._initializationInProgress = true;
        state._token = token;
        UserProps.Initialize();
        await DeviceProps.Initialize();
        state._initializationInProgress = false;
        state._isInitialized = true;
    }

    /// <summary>
    /// Works before Initialize as well, since the state creates its DeviceProps along with itself.
    /// </summary>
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
        public bool _initializationInProgress;
        public bool _isInitialized;
        public string? _token;
        public readonly DeviceProps _deviceProps = new();
        public readonly UserProps _userProps = new();
    }
}
