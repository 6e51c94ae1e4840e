namespace Heartwood.Desktop;

/// <summary>The driver's copies of meshes or textures. A copy that goes unused for a while is freed, so none piles up.</summary>
sealed class GpuCache<TSource, TCopy>(Func<TCopy> create) : IDisposable
    where TSource : class
    where TCopy : IGpuCopy<TSource>
{
    const int PicturesKept = 240;

    readonly Dictionary<TSource, (TCopy Copy, long LastUsed)> entries = [];
    long picture;

    /// <summary>An up-to-date copy.</summary>
    public TCopy Get(TSource source)
    {
        var copy = entries.TryGetValue(source, out var entry) ? entry.Copy : create();
        entries[source] = (copy, picture);
        copy.Refresh(source);
        return copy;
    }

    public void EndPicture()
    {
        picture++;
        foreach (var (source, (copy, lastUsed)) in entries)
        {
            if (picture - lastUsed <= PicturesKept)
                continue;

            copy.Dispose();
            entries.Remove(source);
        }
    }

    public void Dispose()
    {
        foreach (var (copy, _) in entries.Values)
            copy.Dispose();
    }
}
