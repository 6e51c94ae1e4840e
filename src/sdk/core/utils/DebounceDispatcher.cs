namespace VarnokSdk;

/// <summary>
/// Runs an action after a delay unless a different one was dispatched meanwhile. Fresh closures therefore merge a
/// burst into one run, while one shared action runs once for every dispatch.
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
