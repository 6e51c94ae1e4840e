namespace VarnokSdk.Core.Utils;

/// <summary>
/// A map kept in the SDK's store, in an order that holds through removals. Its owner dispatches the writes, which lay
/// out the whole map as it is when they run.
/// </summary>
sealed class StoredMap<TKey, TValue>(string storageKey)
    where TKey : notnull
{
    readonly OrderedDictionary<TKey, TValue> entries =
        Storage.GetJson<OrderedDictionary<TKey, TValue>>(storageKey) ?? [];

    public IReadOnlyDictionary<TKey, TValue> Entries => entries;

    public void Set(TKey key, TValue value) => entries[key] = value;

    public void Remove(IEnumerable<TKey> keys)
    {
        foreach (var key in keys)
            entries.Remove(key);
    }

    public void RemoveWhere(Func<TValue, bool> match)
    {
        for (var index = entries.Count - 1; index >= 0; index--)
        {
            if (match(entries.GetAt(index).Value))
                entries.RemoveAt(index);
        }
    }

    /// <summary>Removes the first entries until no more than the given number are left; gives how many went.</summary>
    public int KeepLast(int count)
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
        return extra;
    }

    public void Write() => Storage.SetJson(storageKey, entries);
}
