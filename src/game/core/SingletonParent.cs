namespace Heartwood.Game;

/// <summary>A component that exists once and outlives every scene. A second one is reported and stays inert.</summary>
public abstract class SingletonParent<T> : Component
    where T : SingletonParent<T>
{
    /// <summary>None before the start-up scenes, and in a scene that was started on its own.</summary>
    public static T? Instance => Singleton<T>.Current;

    /// <summary>The instance, for code that only ever runs inside the started game.</summary>
    public static T Current => Singleton<T>.Required;

    protected bool IsInstance { get; private set; }

    protected override int Order => -100;

    protected override void OnWake()
    {
        Singleton<T>.Current = _Awake(Instance);
        IsInstance = Instance == this;
        if (IsInstance)
            Scene.Keep(Node);
    }

    /// <summary>The one that remains.</summary>
    T _Awake(T? existing)
    {
        if (existing is null)
            return (T)this;

        Log.Error($"Попытка повторного создания синглтона - {typeof(T).Name}");
        return existing;
    }
}
