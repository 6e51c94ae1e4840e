using SkiaSharp;

namespace Heartwood.Engine;

/// <summary>Rasterises sprites and letters on first use, into pages that they share so that they draw in one batch.</summary>
sealed class Atlas
{
    /// <summary>Letters are rasterised this much wider, so that they stay sharp at any fraction of a pixel along the line.</summary>
    const int Oversampling = 2;

    const int PageBudget = 4;

    static readonly Sprite Blank = new("Blank", 1, 1, canvas => canvas.Clear(SKColors.White));

    readonly List<AtlasPage> pages = [];
    readonly Dictionary<(Sprite, int Width, int Height), Tile> sprites = [];
    readonly Dictionary<(Font, char, float Size, float Outline), Tile> letters = [];

    /// <summary>The pages kept: at least <see cref="PageBudget"/>, and as many as one frame needs at its resolution.</summary>
    int pagesKept = PageBudget;
    int framesSinceClear;

    /// <summary>Plain white, for rectangles of one colour.</summary>
    public Tile White => Get(Blank, 1);

    /// <summary>
    /// Starts a frame. Once so many pictures have gathered that they crowd the pages, it starts again with those still
    /// in use; but if a single frame filled them, starting again would only make the same pictures anew every frame,
    /// so they are kept until the resolution changes.
    /// </summary>
    public void BeginFrame(bool newResolution)
    {
        if (newResolution)
        {
            pagesKept = PageBudget;
            Clear();
        }
        else if (pages.Count > pagesKept && framesSinceClear == 1)
            pagesKept = pages.Count;
        else if (pages.Count > pagesKept)
            Clear();
        framesSinceClear++;
    }

    void Clear()
    {
        sprites.Clear();
        letters.Clear();
        if (pages.Count > pagesKept)
            pages.RemoveRange(pagesKept, pages.Count - pagesKept);
        foreach (var page in pages)
            page.Clear();
        framesSinceClear = 0;
    }

    public Tile Get(Sprite sprite, float pixelsPerUnit)
    {
        var width = Math.Clamp((int)MathF.Round(sprite.Size.X * pixelsPerUnit), 1, AtlasPage.LargestTile);
        var height = Math.Clamp((int)MathF.Round(sprite.Size.Y * pixelsPerUnit), 1, AtlasPage.LargestTile);
        if (!sprites.TryGetValue((sprite, width, height), out var tile))
            sprites[(sprite, width, height)] = tile = Rasterise(sprite, width, height);
        return tile;
    }

    /// <summary>A letter in white, fattened by an outline; both measures are in pixels.</summary>
    public Tile Get(Font font, char character, float size, float outline)
    {
        if (!letters.TryGetValue((font, character, size, outline), out var tile))
            letters[(font, character, size, outline)] = tile = Rasterise(font, character, size, outline);
        return tile;
    }

    Tile Rasterise(Sprite sprite, int width, int height)
    {
        using var picture = NewPicture(width, height);
        using var canvas = new SKCanvas(picture);
        canvas.Scale(width / sprite.Size.X, height / sprite.Size.Y);
        sprite.Paint(canvas);
        return Add(picture);
    }

    Tile Rasterise(Font font, char character, float size, float outline)
    {
        using var sized = font.At(size);
        using var path = sized.GetTextPath([character], SKPoint.Empty);
        var extent = SKRectI.Ceiling(SKRect.Inflate(path.Bounds, outline + 1, outline + 1), outwards: true);

        using var picture = NewPicture(extent.Width * Oversampling, extent.Height);
        using var canvas = new SKCanvas(picture);
        using var ink = new SKPaint
        {
            Color = SKColors.White,
            IsAntialias = true,
            StrokeWidth = 2 * outline,
            StrokeJoin = SKStrokeJoin.Round,
        };
        canvas.Scale(Oversampling, 1);
        canvas.Translate(-extent.Left, -extent.Top);
        canvas.DrawPath(path, ink);
        if (outline > 0)
        {
            ink.IsStroke = true;
            canvas.DrawPath(path, ink);
        }
        return Add(picture) with { Pixels = new(new(extent.Left, -extent.Bottom), new(extent.Right, -extent.Top)) };
    }

    Tile Add(SKBitmap picture)
    {
        for (var i = 0; ; i++)
        {
            if (i == pages.Count)
                pages.Add(new());
            if (pages[i].TryAdd(picture) is { } tile)
                return tile;
        }
    }

    static SKBitmap NewPicture(int width, int height)
    {
        var picture = new SKBitmap(
            Math.Min(width, AtlasPage.LargestTile),
            Math.Min(height, AtlasPage.LargestTile),
            SKColorType.Rgba8888,
            SKAlphaType.Premul
        );
        picture.Erase(SKColors.Transparent);
        return picture;
    }
}
