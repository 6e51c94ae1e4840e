/*
 * Wraps a list without copying it, so each read shows the list as it stands at that moment. Count,
 * the indexer and IndexOf all walk the struct enumerator, which skips destroyed items. Each
 * therefore costs a walk, and positions count living items alone.
 */
using System.Collections;

namespace Heartwood.Engine;

/// <summary>A live view of a list that passes over destroyed objects. Walking it allocates nothing.</summary>
public readonly struct LivingList<T>(List<T> items) : IReadOnlyList<T>
    where T : SceneObject
{
    public int Count
    {
        get
        {
            var count = 0;
            foreach (var _ in this)
                count++;
            return count;
        }
    }

    public T this[int index]
    {
        get
        {
            // With A, a destroyed B and C, index 1 gives C; a negative index matches nothing and
            // throws.
            var remaining = index;
            foreach (var item in this)
                if (remaining-- == 0)
                    return item;
            throw new ArgumentOutOfRangeException(nameof(index));
        }
    }

    public int IndexOf(T wanted)
    {
        var index = 0;
        foreach (var item in this)
        {
            if (item == wanted)
                return index;
            index++;
        }
        return -1;
    }

    public Enumerator GetEnumerator() => new(items);

    IEnumerator<T> IEnumerable<T>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    public struct Enumerator(List<T> items) : IEnumerator<T>
    {
        int index = -1;

        public readonly T Current => items[index];
        readonly object IEnumerator.Current => Current;

        public bool MoveNext()
        {
            // Count is read afresh at each step, so items appended during a walk are still
            // visited.
            while (++index < items.Count)
                if (!items[index].IsDestroyed)
                    return true;
            return false;
        }

        public void Reset() => index = -1;

        public readonly void Dispose() { }
    }
}
