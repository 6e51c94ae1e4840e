namespace Heartwood.Engine;

/// <summary>A piece of behaviour on a node. An exception in a callback is logged and ends only that callback.</summary>
public abstract partial class Component : SceneObject
{
    Node? node;
    World? world;
    bool woken;
    bool enableAnnounced;
    bool takenApart;

    public Node Node =>
        node ?? throw new InvalidOperationException($"This {GetType().Name} has not been added to a node.");

    /// <summary>A disabled component still wakes, is found by searches and runs its routines, but gets no frame callbacks.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (woken)
                Refresh();
        }
    } = true;

    public bool IsActiveAndEnabled => Enabled && IsActive;

    /// <summary>The class's place in every round of callbacks: lower is earlier, and equals go in authored order.</summary>
    protected internal virtual int Order => 0;

    internal bool IsActive => !IsDestroyed && node is { ActiveInScene: true };
    internal bool IsRunning => enableAnnounced && !IsDestroyed;
    internal bool HasStarted { get; private set; }

    /// <summary>Rises in the order in which components entered the launch.</summary>
    internal long Sequence { get; private set; }

    /// <summary>The rounds that currently list this component.</summary>
    internal Callback ListedFor { get; set; }

    public bool Has<T>()
        where T : class => Node.Has<T>();

    public T? Get<T>()
        where T : class => Node.Get<T>();

    /// <summary>
    /// Runs a routine to its first wait. It ends when this component is destroyed, its node is hidden, or the
    /// <paramref name="owner"/> is destroyed. On a hidden node nothing runs.
    /// </summary>
    public Routine Run(IEnumerator<Wait> steps, SceneObject? owner = null) =>
        Runtime.Current.Routines.Start(steps, Node, this, owner);

    /// <summary>Runs an action after a wait, on the terms of <see cref="Run"/>.</summary>
    public Routine After(Wait wait, Action action, SceneObject? owner = null)
    {
        return Run(Steps(), owner);

        IEnumerator<Wait> Steps()
        {
            yield return wait;
            action();
        }
    }

    public void StopRoutines() => Runtime.Current.Routines.StopAll(this);

    public override string ToString() => $"{GetType().Name} on '{node?.Path}'";

    /// <summary>Once, when the node is first active in a scene, even if this component is disabled.</summary>
    protected virtual void OnWake() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, in the component's first frame, before its first physics step or update.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnPhysicsStep() { }

    protected virtual void OnUpdate() { }

    protected virtual void OnLateUpdate() { }

    protected virtual void OnDisable() { }

    /// <summary>As the frame of its destruction ends, if it ever woke.</summary>
    protected virtual void OnDestroy() { }

    /// <summary>The window has been minimised (true) or restored.</summary>
    protected virtual void OnPause(bool paused) { }

    protected virtual void OnFocus(bool focused) { }

    /// <summary>Before everything is disabled and destroyed for the last time.</summary>
    protected virtual void OnQuit() { }

    /// <summary>The node or one of its ancestors has been given another parent, after this component woke.</summary>
    protected virtual void OnReparented() { }

    internal void AttachTo(Node host)
    {
        if (node is not null)
            throw new InvalidOperationException($"{this} cannot be added to a second node.");

        node = host;
        IsDestroyed = host.IsDestroyed;
        if (!IsActive)
            return;

        JoinWorld();
        Refresh();
    }

    internal void JoinWorld()
    {
        if (world is not null || IsDestroyed)
            return;

        world = Runtime.Current.World;
        Sequence = world.Register(this);
    }

    /// <summary>Delivers whichever of wake, enable and disable the present state calls for.</summary>
    internal void Refresh()
    {
        if (!woken && IsActive)
        {
            woken = true;
            Invoke(Callback.Wake);
        }

        if (enableAnnounced == IsActiveAndEnabled)
            return;

        enableAnnounced = !enableAnnounced;
        if (enableAnnounced)
            world?.Enlist(this);
        Invoke(enableAnnounced ? Callback.Enable : Callback.Disable);
    }

    internal void NotifyReparented()
    {
        if (woken && !IsDestroyed)
            Invoke(Callback.Reparented);
    }

    internal override void MarkDestroyed() => IsDestroyed = true;

    internal override void TakeApart()
    {
        if (takenApart)
            return;

        takenApart = true;
        Refresh();
        if (woken)
            Invoke(Callback.Destroy);
        world?.Unregister(this);
        node?.Detach(this);
    }

    internal void Invoke(Callback callback, bool state = false)
    {
        try
        {
            switch (callback)
            {
                case Callback.Wake:
                    OnWake();
                    break;
                case Callback.Enable:
                    OnEnable();
                    break;
                case Callback.Start:
                    HasStarted = true;
                    OnStart();
                    break;
                case Callback.PhysicsStep:
                    OnPhysicsStep();
                    break;
                case Callback.Update:
                    OnUpdate();
                    break;
                case Callback.LateUpdate:
                    OnLateUpdate();
                    break;
                case Callback.Disable:
                    OnDisable();
                    break;
                case Callback.Destroy:
                    OnDestroy();
                    break;
                case Callback.Pause:
                    OnPause(state);
                    break;
                case Callback.Focus:
                    OnFocus(state);
                    break;
                case Callback.Quit:
                    OnQuit();
                    break;
                case Callback.Reparented:
                    OnReparented();
                    break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception, $"{callback} of {this}");
        }
    }
}
