using System.Runtime.InteropServices;

namespace Heartwood.Engine;

/// <summary>
/// Breaks a text into lines and places its letters, anew only when something changed. Positions count from the top of
/// the text and from the edge or centre line that it is aligned to.
/// </summary>
sealed class TextLayout
{
    const float LineHeight = 1.2f;
    const float ShrinkStep = 0.94f;
    const float Tolerance = 0.5f;

    readonly List<Letter> letters = [];
    Request request = new("", Font.ExtraBold, 0, 0, default, false, default);

    public readonly record struct Request(
        string Text,
        Font Font,
        float FontSize,
        float MinFontSize,
        Vector2 Room,
        bool Wrap,
        Align Align
    );

    public Span<Letter> Letters => CollectionsMarshal.AsSpan(letters);
    public Font Font => request.Font;
    public float FontSize { get; private set; }
    public Vector2 Size { get; private set; }
    public bool Fits { get; private set; }

    public void Update(in Request wanted)
    {
        if (wanted == request)
            return;

        request = wanted;
        Markup.Parse(request.Text, letters);
        FontSize = request.FontSize;
        Place();
        while (!Fits && FontSize > request.MinFontSize)
        {
            FontSize = Math.Max(request.MinFontSize, MathF.Floor(FontSize * ShrinkStep));
            Place();
        }
    }

    void Place()
    {
        var width = 0f;
        var lines = 0;
        for (var rest = Letters; !rest.IsEmpty; lines++)
        {
            var length = LineLength(rest);
            var baseline = -FontSize * ((lines + 0.5f) * LineHeight + Font.CapHeight / 2);
            width = Math.Max(width, PlaceLine(rest[..length], baseline));
            rest = rest[Math.Min(length + 1, rest.Length)..];
        }

        Size = new(width, lines * LineHeight * FontSize);
        // The leading above the first line and below the last is empty, so it may stick out.
        var inkHeight = Size.Y - (LineHeight - 1) * FontSize;
        Fits = width <= request.Room.X + Tolerance && inkHeight <= request.Room.Y + Tolerance;
    }

    /// <summary>How many letters go on the next line. The line break or space that ends it is not counted.</summary>
    int LineLength(ReadOnlySpan<Letter> rest)
    {
        var width = 0f;
        var lastSpace = -1;
        for (var i = 0; i < rest.Length; i++)
        {
            char character = rest[i].Character;
            if (character == '\n')
                return i;
            if (character == ' ')
                lastSpace = i;

            width += Advance(character);
            if (request.Wrap && lastSpace > 0 && width > request.Room.X + Tolerance)
                return lastSpace;
        }
        return rest.Length;
    }

    float PlaceLine(Span<Letter> line, float baseline)
    {
        while (line is [.., { Character: ' ' }])
            line = line[..^1];

        var width = 0f;
        foreach (var letter in line)
            width += Advance(letter.Character);

        var pen = -width * request.Align.Share();
        foreach (ref var letter in line)
        {
            letter = letter with { Position = new(pen, baseline) };
            pen += Advance(letter.Character);
        }
        return width;
    }

    float Advance(char character) => Font.Advance(character) * FontSize;
}
