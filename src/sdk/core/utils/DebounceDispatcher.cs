namespace VarnokSdk.Core.Utils;

/// <summary>
/// Runs an action after a delay in real time, on the main thread, unless a different one was dispatched meanwhile. Fresh
/// closures therefore merge a burst into one run, while one shared action runs once for every dispatch. A failing action
/// goes to the log, and its write is lost until the next dispatch.
/// </summary>
sealed class DebounceDispatcher(int debounceMs)
{
    readonly int _debounceMs = debounceMs;
    Action? _prevDebouncedAction;

    public void Dispatch(Action debouncedAction)
    {
        _prevDebouncedAction = debouncedAction;
        RunIfStillLatest(debouncedAction).Forget();
    }

    async Task RunIfStillLatest(Action action)
    {
        await SdkClock.Delay(_debounceMs);
        if (action.Equals(_prevDebouncedAction))
            action();
    }
}
