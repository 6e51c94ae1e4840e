using System.Collections.Concurrent;
using System.Reflection;

namespace Heartwood.Engine;

/// <summary>The components that want one frame callback, in calling order.</summary>
sealed class CallbackRound(Callback callback)
{
    public static readonly Comparison<Component> CallingOrder = (a, b) =>
        a.Order != b.Order ? a.Order.CompareTo(b.Order) : a.Sequence.CompareTo(b.Sequence);

    static readonly ConcurrentDictionary<(Type, Callback), bool> overridden = new();

    readonly List<Component> members = [];
    bool sorted = true;

    /// <summary>Lists a component, unless it is listed already or its class has no use for the callback.</summary>
    public void Offer(Component component)
    {
        if ((component.ListedFor & callback) != 0 || !overridden.GetOrAdd((component.GetType(), callback), Overrides))
            return;

        component.ListedFor |= callback;
        members.Add(component);
        sorted = false;
    }

    /// <summary>Whoever is listed during the round waits for the next one.</summary>
    public void Run()
    {
        if (!sorted)
            members.Sort(CallingOrder);
        sorted = true;

        var count = members.Count;
        var kept = 0;
        for (var i = 0; i < count; i++)
        {
            var component = members[i];
            if (!component.IsRunning)
            {
                component.ListedFor &= ~callback;
                continue;
            }

            members[kept++] = component;
            if (component.HasStarted)
                component.Invoke(callback);
        }
        members.RemoveRange(kept, count - kept);
    }

    static bool Overrides((Type Class, Callback Callback) key) =>
        key.Class.GetMethod($"On{key.Callback}", BindingFlags.Instance | BindingFlags.NonPublic, [])?.DeclaringType
        != typeof(Component);
}
