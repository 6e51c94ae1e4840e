using System.Diagnostics.CodeAnalysis;

namespace Heartwood.Engine;

/// <summary>A launch's living nodes and components: who is there, who is called when, and who is about to go.</summary>
sealed class World
{
    readonly Dictionary<Type, List<Component>> byClass = [];

    /// <summary>What a class that never had a component holds; nothing is ever added to it.</summary>
    readonly List<Component> none = [];
    readonly HashSet<List<Component>> listsWithDead = [];
    readonly List<Component> awaitingStart = [];
    readonly Queue<SceneObject> doomed = [];
    readonly Stack<List<Component>> spareLists = [];
    long lastSequence;

    public Node PersistentRoot { get; } = Node.NewRoot("Persistent");
    public Node SceneRoot { get; set; } = Node.NewRoot("");

    public CallbackRound PhysicsSteps { get; } = new(Callback.PhysicsStep);
    public CallbackRound Updates { get; } = new(Callback.Update);
    public CallbackRound LateUpdates { get; } = new(Callback.LateUpdate);

    /// <summary>Every component of a class or its subclasses that has ever been active, oldest first.</summary>
    /// <remarks>Asking for a class that never had one makes nothing, so that a search in a frame of play allocates nothing.</remarks>
    public List<Component> OfClass(Type type) => byClass.TryGetValue(type, out var list) ? list : none;

    List<Component> ListOf(Type type) => byClass.TryGetValue(type, out var list) ? list : byClass[type] = [];

    public long Register(Component component)
    {
        for (var type = component.GetType(); IsSearchable(type); type = type.BaseType)
            ListOf(type).Add(component);
        return ++lastSequence;
    }

    public void Unregister(Component component)
    {
        for (var type = component.GetType(); IsSearchable(type); type = type.BaseType)
            listsWithDead.Add(ListOf(type));
    }

    public void Enlist(Component component)
    {
        if (!component.HasStarted)
            awaitingStart.Add(component);
        PhysicsSteps.Offer(component);
        Updates.Offer(component);
        LateUpdates.Offer(component);
    }

    /// <summary>Activation nests, so each level takes a scratch list of its own; <see cref="RefreshInOrder"/> returns it.</summary>
    public List<Component> BorrowList() => spareLists.TryPop(out var list) ? list : [];

    public void RefreshInOrder(List<Component> borrowed)
    {
        borrowed.Sort(CallbackRound.CallingOrder);
        foreach (var component in borrowed)
            component.Refresh();
        GiveBack(borrowed);
    }

    /// <summary>Runs the pending first frames, and those of whatever they bring to life.</summary>
    public void StartNewcomers()
    {
        while (awaitingStart.Count > 0)
        {
            var batch = BorrowList();
            batch.AddRange(awaitingStart);
            awaitingStart.Clear();
            batch.Sort(CallbackRound.CallingOrder);
            foreach (var component in batch)
                if (component is { IsRunning: true, HasStarted: false })
                    component.Invoke(Callback.Start);
            GiveBack(batch);
        }
    }

    public void Broadcast(Callback callback, bool state = false)
    {
        List<Component> everyone = [.. OfClass(typeof(Component))];
        everyone.Sort(CallbackRound.CallingOrder);
        foreach (var component in everyone)
            if (component.IsActive)
                component.Invoke(callback, state);
    }

    public void QueueDestruction(SceneObject subject) => doomed.Enqueue(subject);

    public void TakeApartDestroyed()
    {
        while (doomed.TryDequeue(out var subject))
            subject.TakeApart();

        foreach (var list in listsWithDead)
            list.RemoveAll(component => component.IsDestroyed);
        listsWithDead.Clear();
    }

    static bool IsSearchable([NotNullWhen(true)] Type? type) => type != typeof(SceneObject);

    void GiveBack(List<Component> list)
    {
        list.Clear();
        spareLists.Push(list);
    }
}
