namespace VarnokSdk;

/// <summary>A stored map that keeps its order through removals and is written half a second after each change.</summary>
sealed class StoredMap<TKey, TValue>(string storageKey)
    where TKey : notnull
{
    const int DebounceMs = 500;

    readonly OrderedDictionary<TKey, TValue> entries =
        Storage.GetJson<OrderedDictionary<TKey, TValue>>(storageKey) ?? [];
    readonly DebounceDispatcher dispatcher = new(DebounceMs);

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

    void Write() => Storage.SetJson(storageKey, entries);
}
