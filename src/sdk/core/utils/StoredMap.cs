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

    // Each dispatch makes a new delegate of this one method on this one map, and all of them are equal: none stands in
    // for another, so none is dropped.
    void Write() => Storage.SetJson(storageKey, entries);
}
