/*
 * Packs pictures into one square texture, left to right on shelves stacked from the first pixel
 * row. TryAdd reserves room, copies the pixels and returns texture coordinates, or null when
 * nothing fits, upon which Atlas tries its next page. Room is given back only by Clear, so tiles
 * handed out before it must be forgotten too.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Heartwood.Engine;

/// <summary>One texture of the atlas, filled shelf by shelf.</summary>
sealed class AtlasPage
{
    public const int Side = 2048;

    /// <summary>Each tile is framed by a copy of its outermost pixels, so that filtering never reaches a neighbour.</summary>
    const int Frame = 1;

    public const int LargestTile = Side - 2 * Frame;

    readonly Texture texture = new(Side, Side);
    readonly List<(int Top, int Height, int Used)> shelves = [];

    /// <summary>
    /// Old pixels stay in the texture, as Copy overwrites the whole reserved area, frame included.
    /// </summary>
    public void Clear() => shelves.Clear();

    public Tile? TryAdd(SKBitmap picture)
    {
        if (Reserve(picture.Width + 2 * Frame, picture.Height + 2 * Frame) is not var (left, top))
            return null;

        Copy(picture, left, top);
        var corner = new Vector2(left + Frame, top + Frame);
        return new Tile(
            texture,
            new((corner + new Vector2(0, picture.Height)) / Side, (corner + new Vector2(picture.Width, 0)) / Side)
        );
    }

    (int Left, int Top)? Reserve(int width, int height)
    {
        // Rounding up to a multiple of 8, such as 30 to 32, lets pictures of similar height share
        // a shelf.
        var shelfHeight = Math.Min(Side, (height + 7) / 8 * 8);
        for (var i = 0; i < shelves.Count; i++)
        {
            var shelf = shelves[i];
            // Much higher shelves are passed over to save room: a shelfHeight of 32 accepts at
            // most 48.
            if (shelf.Height < height || shelf.Height > shelfHeight * 3 / 2 || shelf.Used + width > Side)
                continue;
            shelves[i] = shelf with { Used = shelf.Used + width };
            return (shelf.Used, shelf.Top);
        }

        var top = shelves.Count == 0 ? 0 : shelves[^1].Top + shelves[^1].Height;
        if (top + shelfHeight > Side)
            return null;
        shelves.Add((top, shelfHeight, width));
        return (0, top);
    }

    void Copy(SKBitmap picture, int left, int top)
    {
        var source = MemoryMarshal.Cast<byte, uint>(picture.GetPixelSpan());
        var page = texture.Pixels.AsSpan();
        var width = picture.Width;
        for (var y = -Frame; y < picture.Height + Frame; y++)
        {
            // Clamping fills the frame's rows: y = -1 reads row 0 again.
            var from = source.Slice(Math.Clamp(y, 0, picture.Height - 1) * width, width);
            var to = page.Slice((top + Frame + y) * Side + left, width + 2 * Frame);
            from.CopyTo(to[Frame..]);
            (to[0], to[^1]) = (from[0], from[^1]);
        }
        texture.MarkChanged(top, picture.Height + 2 * Frame);
    }
}
