using System.Collections;

namespace Heartwood.Engine;

/// <summary>A live view of the components of one class on active nodes, oldest first. Walking it allocates nothing.</summary>
public readonly struct ActiveComponents<T>(List<Component> candidates) : IEnumerable<T>
    where T : Component
{
    public Enumerator GetEnumerator() => new(candidates);

    IEnumerator<T> IEnumerable<T>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    /// <summary>Components created during the walk are not visited.</summary>
    public struct Enumerator(List<Component> candidates) : IEnumerator<T>
    {
        readonly int end = candidates.Count;
        int index = -1;

        public readonly T Current => (T)candidates[index];
        readonly object IEnumerator.Current => Current;

        public bool MoveNext()
        {
            while (++index < Math.Min(end, candidates.Count))
                if (candidates[index].IsActive)
                    return true;
            return false;
        }

        public void Reset() => index = -1;

        public readonly void Dispose() { }
    }
}
