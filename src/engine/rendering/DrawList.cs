using System.Runtime.InteropServices;

namespace Heartwood.Engine;

/// <summary>The interface of one picture as textured quads, back to front, in as few batches as their order allows.</summary>
public sealed class DrawList
{
    readonly List<Corner> corners = [];
    readonly List<Batch> batches = [];

    /// <summary>Four to a quad, in order around it.</summary>
    public ReadOnlySpan<Corner> Corners => CollectionsMarshal.AsSpan(corners);
    public ReadOnlySpan<Batch> Batches => CollectionsMarshal.AsSpan(batches);

    public void Clear()
    {
        corners.Clear();
        batches.Clear();
    }

    public void AddQuad(Texture texture, Rect clip, Corner a, Corner b, Corner c, Corner d)
    {
        if (batches is [.., var last] && last.Texture == texture && last.Clip == clip)
            batches[^1] = last with { QuadCount = last.QuadCount + 1 };
        else
            batches.Add(new(texture, clip, corners.Count / 4, 1));

        corners.AddRange((ReadOnlySpan<Corner>)[a, b, c, d]);
    }

    /// <summary>A position in canvas units, a place in the texture and a tint.</summary>
    public readonly record struct Corner(Vector2 Position, Vector2 Uv, Color Color);

    /// <summary>Consecutive quads of one texture, cut off at a rectangle in canvas units.</summary>
    public readonly record struct Batch(Texture Texture, Rect Clip, int FirstQuad, int QuadCount);
}
