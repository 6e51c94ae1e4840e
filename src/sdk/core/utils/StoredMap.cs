namespace VarnokSdk;

/// <summary>
/// A stored map that keeps its order through removals. Every change is followed, half a second later, by a write of
/// the whole map as it is when the write runs.
/// </summary>
sealed class StoredMap<TKey, TValue>(string storageKey)
    where TKey : notnull
{
    const int WriteDelayMs = 500;

    readonly DebounceDispatcher dispatcher = new(WriteDelayMs);

    readonly OrderedDictionary<TKey, TValue> entries =
        Storage.GetJson<OrderedDictionary<TKey, TValue>>(storageKey) ?? [];

    public IReadOnlyDictionary<TKey, TValue> Entries => entries;

    public void Set(TKey key, TValue value)
    {
        entries[key] = value;
        dispatcher.Dispatch(Write);
    }

    public void Remove(IEnumerable<TKey> keys)
    {
        foreach (var key in keys)
            entries.Remove(key);
        dispatcher.Dispatch(Write);
    }

    /// <summary>Removes without a write of its own, for a change that is followed by one.</summary>
    public void RemoveWhere(Func<TValue, bool> match)
    {
        for (var index = entries.Count - 1; index >= 0; index--)
        {
            if (match(entries.GetAt(index).Value))
                entries.RemoveAt(index);
        }
    }

    /// <summary>Removes the first entries until no more than the given number are left; gives how many went.</summary>
    /// <param name="now">Writes at once, for a map that was loaded over its size, rather than after the delay.</param>
    public int KeepLast(int count, bool now = false)
    {
        var extra = entries.Count - count;
        if (extra <= 0)
            return 0;

        if (extra == 1)
            entries.RemoveAt(0);
        else
        {
            var kept = entries.Skip(extra).ToList();
            entries.Clear();
            foreach (var (key, value) in kept)
                entries.Add(key, value);
        }

        if (now)
            Write();
        else
            dispatcher.Dispatch(Write);
        return extra;
    }

    // Each dispatch makes a new delegate of this one method on this one map, and all of them are equal: none stands in
    // for another, so none is dropped.
    void Write() => Storage.SetJson(storageKey, entries);
}
