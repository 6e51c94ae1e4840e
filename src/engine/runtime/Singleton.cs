namespace Heartwood.Engine;

/// <summary>The launch's one instance of a component class, to stand behind a static <c>Instance</c>. Hands out only the living.</summary>
public static class Singleton<T>
    where T : Component
{
    static readonly PerLaunch<T?> slot = new();

    public static T? Current
    {
        get => slot.Value.OrNull();
        set => slot.Value = value;
    }

    /// <summary>For a service that is certain to exist wherever it is asked for.</summary>
    public static T Required => Current ?? throw new InvalidOperationException($"There is no {typeof(T).Name}.");

    /// <summary>The instance, looked up among the active components when there is none yet.</summary>
    public static T? Found => Current ??= Scene.Find<T>();

    /// <summary>Makes a candidate the instance unless another one lives, and says whether it is the instance now.</summary>
    public static bool Claim(T candidate) => (Current ??= candidate) == candidate;
}
