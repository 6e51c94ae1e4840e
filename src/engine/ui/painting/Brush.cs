namespace Heartwood.Engine;

/// <summary>Draws sprites and text, given in one rectangle's space, as quads on the screen.</summary>
sealed class Brush
{
    /// <summary>How far, in half octaves, a picture is magnified before it is rasterised again; enough for the overshoot of a pop-in.</summary>
    const float MagnificationSlack = 0.4f;

    /// <summary>A rectangle that grows from nothing starts with pictures of this scale, which bounds how many are made.</summary>
    const float SmallestScale = 0.35f;

    readonly Atlas atlas = new();
    DrawList list = new();
    float pixelsPerUnit;
    Matrix3x2 toScreen;
    float opacity;
    Rect clip;

    /// <summary>The pixels that one unit of the rectangle's space is rasterised to.</summary>
    float resolution;

    public void Begin(DrawList target, float windowPixelsPerUnit)
    {
        atlas.BeginFrame(newResolution: windowPixelsPerUnit != pixelsPerUnit);
        (list, pixelsPerUnit) = (target, windowPixelsPerUnit);
    }

    public void Aim(Matrix3x2 newToScreen, float newOpacity, Rect newClip)
    {
        (toScreen, opacity, clip) = (newToScreen, newOpacity, newClip);
        var scale = Math.Max(
            new Vector2(toScreen.M11, toScreen.M12).Length(),
            new Vector2(toScreen.M21, toScreen.M22).Length()
        );
        resolution = pixelsPerUnit * Stepped(Math.Max(scale, SmallestScale));
    }

    public bool CanSee(Rect area) => area.Transformed(toScreen).Intersects(clip);

    /// <summary>Draws the part of a sprite that lies in <paramref name="shown"/> when it is stretched over an area.</summary>
    public void Draw(Sprite? sprite, Rect area, Rect shown, Color tint)
    {
        if (!CanSee(area))
            return;

        if (sprite is { IsSliced: true })
            DrawSliced(sprite, area, shown, tint);
        else
            DrawPatch(TileOf(sprite, area), area, shown, tint);
    }

    /// <summary>Draws a sprite about its middle, moved and turned within the rectangle's space.</summary>
    public void DrawPosed(Sprite? sprite, Vector2 size, Matrix3x2 pose, Color tint)
    {
        var (own, area) = (toScreen, Rect.Around(Vector2.Zero, size));
        toScreen = pose * own;
        Draw(sprite, area, area, tint);
        toScreen = own;
    }

    /// <summary>Draws the share of a sprite that a clock's hand has swept.</summary>
    public void DrawSector(Sprite? sprite, Rect area, float share, Color tint)
    {
        const float Eighth = 1f / 8;
        var tile = TileOf(sprite, area);
        for (float from = 0; from < share; from += Eighth)
        {
            var end = RimAt(Math.Min(share, from + Eighth));
            Emit(tile, area, new(0.5f), end, end, RimAt(from), tint);
        }

        static Vector2 RimAt(float turns)
        {
            var (x, y) = MathF.SinCos(turns * MathF.Tau);
            return new Vector2(0.5f) + new Vector2(x, y) * 0.5f / Math.Max(Math.Abs(x), Math.Abs(y));
        }
    }

    public void DrawText(TextLayout text, Vector2 origin, Color color)
    {
        foreach (var letter in text.Letters)
            DrawLetter(text, letter, origin, 0, letter.Color is { } span ? span with { A = color.A } : color);
    }

    public void DrawOutline(TextLayout text, Vector2 origin, float width, Color color)
    {
        foreach (var letter in text.Letters)
            DrawLetter(text, letter, origin, width, color);
    }

    /// <summary>Rounds a scale up to a power of √2, so that an animated size reuses a handful of pictures.</summary>
    static float Stepped(float scale) => MathF.Pow(2, MathF.Ceiling(2 * MathF.Log2(scale) - MagnificationSlack) / 2);

    Tile TileOf(Sprite? sprite, Rect area)
    {
        if (sprite is null)
            return atlas.White;
        var stretch = area.Size / sprite.Size;
        return atlas.Get(sprite, resolution * Stepped(Math.Max(stretch.X, stretch.Y) * 1.1f));
    }

    void DrawSliced(Sprite sprite, Rect area, Rect shown, Color tint)
    {
        var border = sprite.Border;
        var scale = sprite.BorderScale(area.Size);
        var tile = atlas.Get(sprite, resolution * Stepped(scale));
        var (near, far) = (new Vector2(border.Left, border.Bottom), new Vector2(border.Right, border.Top));
        ReadOnlySpan<Vector2> cuts = [area.Min, area.Min + near * scale, area.Max - far * scale, area.Max];
        ReadOnlySpan<Vector2> uvs =
        [
            tile.Uv.Min,
            tile.Uv.At(near / sprite.Size),
            tile.Uv.At(Vector2.One - far / sprite.Size),
            tile.Uv.Max,
        ];

        for (var row = 0; row < 3; row++)
        for (var column = 0; column < 3; column++)
            DrawPatch(tile with { Uv = Cell(uvs, column, row) }, Cell(cuts, column, row), shown, tint);

        static Rect Cell(ReadOnlySpan<Vector2> lines, int column, int row) =>
            new(new(lines[column].X, lines[row].Y), new(lines[column + 1].X, lines[row + 1].Y));
    }

    void DrawLetter(TextLayout text, Letter letter, Vector2 origin, float outline, Color color)
    {
        if (char.IsWhiteSpace(letter.Character))
            return;

        var tile = atlas.Get(text.Font, letter.Character, text.FontSize * resolution, outline * resolution);
        var pen = origin + letter.Position;
        // A baseline that sits on a pixel's edge keeps the tops and feet of upright text crisp.
        if (toScreen is { M12: 0, M22: 1 })
            pen.Y = MathF.Round((pen.Y + toScreen.M32) * pixelsPerUnit) / pixelsPerUnit - toScreen.M32;

        var area = new Rect(pen + tile.Pixels.Min / resolution, pen + tile.Pixels.Max / resolution);
        DrawPatch(tile, area, area, color);
    }

    void DrawPatch(Tile tile, Rect area, Rect shown, Color tint)
    {
        var part = area.Intersection(shown);
        if (part.IsEmpty)
            return;

        var (min, max) = ((part.Min - area.Min) / area.Size, (part.Max - area.Min) / area.Size);
        Emit(tile, area, min, new(max.X, min.Y), max, new(min.X, max.Y), tint);
    }

    /// <summary>Adds a quad whose corners are given as shares of the area that the tile covers.</summary>
    void Emit(Tile tile, Rect area, Vector2 a, Vector2 b, Vector2 c, Vector2 d, Color tint)
    {
        var color = tint.WithAlpha(tint.A * opacity);
        list.AddQuad(tile.Page, clip, Corner(a), Corner(b), Corner(c), Corner(d));

        DrawList.Corner Corner(Vector2 share) =>
            new(Vector2.Transform(area.At(share), toScreen), tile.Uv.At(share), color);
    }
}
