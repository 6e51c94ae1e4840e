namespace VarnokSdk;

/// <summary>A stored map that keeps its order through removals and is written at the next quiet moment after a change.</summary>
sealed class StoredMap<TKey, TValue>
    where TKey : notnull
{
    readonly string storageKey;
    readonly OrderedDictionary<TKey, TValue> entries;
    readonly Action write;

    public StoredMap(string storageKey)
    {
        this.storageKey = storageKey;
        entries = Storage.GetJson<OrderedDictionary<TKey, TValue>>(storageKey) ?? [];
        write = Write;
    }

    public IReadOnlyDictionary<TKey, TValue> Entries => entries;

    public void Set(TKey key, TValue value)
    {
        entries[key] = value;
        PendingWrites.Current.Ask(write);
    }

    public void Remove(IEnumerable<TKey> keys)
    {
        foreach (var key in keys)
            entries.Remove(key);
        PendingWrites.Current.Ask(write);
    }

    void Write() => Storage.SetJson(storageKey, entries);
}
