namespace Heartwood.Game;

/// <summary>A component whose listeners leave the event bus with it.</summary>
public abstract class SignalListener : Component
{
    readonly List<(EventSignal Signal, Action Slot)> slots = [];

    protected void Listen(EventSignal signal, Action slot)
    {
        slots.Add((signal, slot));
        EventsManager.Instance?.Add_SLOT(signal, slot);
    }

    protected override void OnDestroy()
    {
        foreach (var (signal, slot) in slots)
            EventsManager.Instance?.Remove_SLOT(signal, slot);
    }
}
