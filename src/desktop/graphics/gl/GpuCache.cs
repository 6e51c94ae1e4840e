namespace Heartwood.Desktop;

/// <summary>The driver's copies of meshes or textures. A copy is freed once it has gone unused for a while, or with its scene.</summary>
sealed class GpuCache<TSource, TCopy>(Func<TCopy> create) : IDisposable
    where TSource : class
    where TCopy : IGpuCopy<TSource>
{
    const int PicturesKept = 240;

    readonly Dictionary<TSource, (TCopy Copy, long LastUsed)> entries = [];
    long picture;
    Node? scene;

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
        var patience = scene == Scene.Root ? PicturesKept : 0;
        scene = Scene.Root;
        foreach (var (source, (copy, lastUsed)) in entries)
        {
            if (picture - lastUsed <= patience)
                continue;

            copy.Dispose();
            entries.Remove(source);
        }

        picture++;
    }

    public void Dispose()
    {
        foreach (var (copy, _) in entries.Values)
            copy.Dispose();
    }
}
