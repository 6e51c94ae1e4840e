using System.Runtime.CompilerServices;

namespace Heartwood.Engine;

/// <summary>
/// A class-wide value that lives in the running launch, so that each launch starts clean and launches can run side by
/// side: <c>static readonly PerLaunch&lt;int&gt; count = new();</c>
/// </summary>
public sealed class PerLaunch<T>(Func<T>? initial = null)
{
    public ref T Value
    {
        get
        {
            var values = Runtime.Current.LaunchValues;
            if (!values.TryGetValue(this, out var box))
                values[this] = box = initial is null ? new StrongBox<T>() : new StrongBox<T>(initial());
            return ref ((StrongBox<T>)box).Value!;
        }
    }
}
