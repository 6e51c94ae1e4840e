namespace VarnokSdk;

/// <summary>
/// One run of the SDK. The modules are static, but their state lives here, so one process can carry several runs.
/// Call them inside <see cref="Enter"/>; whatever they await stays with the session in which it began.
/// </summary>
public sealed class SdkSession(ISdkHost host)
{
    static readonly AsyncLocal<SdkSession?> entered = new();

    readonly ISdkHost host = host;
    readonly Dictionary<Type, object> states = [];

    internal static ISdkHost Host => Current.host;

    static SdkSession Current =>
        entered.Value ?? throw new InvalidOperationException("No SDK session has been entered");

    public Scope Enter()
    {
        var scope = new Scope(entered.Value);
        entered.Value = this;
        return scope;
    }

    /// <summary>The session's one <typeparamref name="T"/>, made on first use.</summary>
    internal static T State<T>()
        where T : class, new()
    {
        if (!Current.states.TryGetValue(typeof(T), out var state))
            Current.states[typeof(T)] = state = new T();
        return (T)state;
    }

    public readonly struct Scope(SdkSession? outer) : IDisposable
    {
        public void Dispose() => entered.Value = outer;
    }
}
