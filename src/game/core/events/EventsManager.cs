namespace Heartwood.Game;

/// <summary>The scene's event bus. Listeners register on their first frame and remove themselves when destroyed.</summary>
public sealed class EventsManager : Component
{
    readonly Dictionary<EventSignal, List<Action>> slots = [];

    public static EventsManager? Instance => Singleton<EventsManager>.Current;

    protected override int Order => -100;

    public void Add_SLOT(EventSignal signal, Action slot)
    {
        if (!slots.TryGetValue(signal, out var listeners))
            slots[signal] = listeners = [];
        if (!listeners.Contains(slot))
            listeners.Add(slot);
    }

    public void Remove_SLOT(EventSignal signal, Action slot) => slots.GetValueOrDefault(signal)?.Remove(slot);

    [Dormant("Whether a listener is subscribed, for a component that would guard against subscribing twice.")]
    public bool Contains_SLOT(EventSignal signal, Action slot) =>
        slots.GetValueOrDefault(signal)?.Contains(slot) == true;

    /// <summary>
    /// Walks the live list: a listener added meanwhile is called too, one that moves into a removed one's place is
    /// passed over, and clearing the bus ends the send.
    /// </summary>
    public void Send_SIGNAL(EventSignal signal)
    {
        for (var i = 0; slots.TryGetValue(signal, out var listeners) && i < listeners.Count; i++)
            listeners[i]();
    }

    public void Send_SIGNAL_EndFrame(EventSignal signal) => After(Wait.EndOfFrame, () => Send_SIGNAL(signal));

    public void Clear() => slots.Clear();

    protected override void OnWake()
    {
        if (!Singleton<EventsManager>.Claim(this))
            Destroy();
    }
}
