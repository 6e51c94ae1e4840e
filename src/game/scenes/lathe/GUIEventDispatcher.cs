namespace Heartwood.Game;

/// <summary>The lathe's own event bus. Listeners run at once, in the order they registered.</summary>
public sealed class GUIEventDispatcher
{
    static readonly PerLaunch<GUIEventDispatcher> instance = new(() => new());

    readonly Dictionary<GUIEventID, Action<object?>?> allCallbacks = [];

    public static GUIEventDispatcher Instance => instance.Value;

    public void RegisterEvent(GUIEventID id, Action<object?> callback) =>
        allCallbacks[id] = allCallbacks.GetValueOrDefault(id) + callback;

    [Dormant(
        "The undoing of RegisterEvent, for a listener that would leave before the lathe scene ends; the screen clears them all at once with ClearEvent."
    )]
    public void RemoveEvent(GUIEventID id, Action<object?> callback)
    {
        if (!allCallbacks.TryGetValue(id, out var present))
            return;

        // Takes off the last registration of the callback; an id with nothing left is no longer kept.
        if (present - callback is { } rest)
            allCallbacks[id] = rest;
        else
            allCallbacks.Remove(id);
    }

    public void NotifyEvent(GUIEventID id, object? parameter = null) =>
        allCallbacks.GetValueOrDefault(id)?.Invoke(parameter);

    public void ClearEvent() => allCallbacks.Clear();
}
