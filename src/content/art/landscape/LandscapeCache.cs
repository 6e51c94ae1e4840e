namespace Heartwood.Content;

/// <summary>A part of a landscape that is drawn or culled as one.</summary>
readonly record struct LandscapeChunk(Mesh Mesh, bool CastsShadow);

/// <summary>Keeps the landscapes used last. Each takes several megabytes, so not all of them can stay.</summary>
static class LandscapeCache
{
    const int Capacity = 3;

    static readonly OrderedDictionary<string, LandscapeChunk[]> Recent = [];

    public static LandscapeChunk[] Get(string key, Func<LandscapeChunk[]> draw)
    {
        LandscapeChunk[]? chunks;
        lock (Recent)
            Recent.Remove(key, out chunks);

        chunks ??= draw();
        lock (Recent)
        {
            Recent[key] = chunks;
            if (Recent.Count > Capacity)
                Recent.RemoveAt(0);
        }
        return chunks;
    }
}
