namespace Heartwood.Game;

/// <summary>Makes the popups that it is given take turns; one that opens by other means may still stand over them.</summary>
public sealed class WindowsQueueController : Component
{
    readonly Queue<IQueued> queue = [];
    IQueued? current;

    public static WindowsQueueController? Instance => Singleton<WindowsQueueController>.Current;

    /// <summary>A popup waits at most once, but the one on the screen may queue up again.</summary>
    public void AddToQueue(IQueued window)
    {
        if (!queue.Contains(window))
            queue.Enqueue(window);
    }

    /// <summary>Forgets every popup; the one on the screen stays there.</summary>
    public void Clear()
    {
        queue.Clear();
        current = null;
    }

    protected override void OnStart() => Singleton<WindowsQueueController>.Current = this;

    /// <summary>
    /// A popup of a scene that has been unloaded takes its turn too: it cannot come on the screen, and is found inactive
    /// in the same frame.
    /// </summary>
    protected override void OnUpdate()
    {
        if (current is null && queue.TryDequeue(out var next))
        {
            current = next;
            next.Show();
        }

        if (current?.isActive() == false)
            current = null;
    }
}
