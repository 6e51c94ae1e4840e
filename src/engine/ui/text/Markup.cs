using System.Globalization;

namespace Heartwood.Engine;

/// <summary>Reads colour spans. Anything that is not a well-formed colour tag stays in the text as it is.</summary>
static class Markup
{
    const string OpeningTag = "<color=";
    const string ClosingTag = "</color>";

    public static void Parse(ReadOnlySpan<char> text, List<Letter> letters)
    {
        letters.Clear();
        ReadSpan(ref text, null, letters);
    }

    static void ReadSpan(ref ReadOnlySpan<char> text, Color? color, List<Letter> letters)
    {
        while (!text.IsEmpty)
        {
            if (color is not null && text.StartsWith(ClosingTag))
            {
                text = text[ClosingTag.Length..];
                return;
            }

            if (
                text.StartsWith(OpeningTag)
                && text.IndexOf('>') is > 0 and var end
                && ParseColor(text[OpeningTag.Length..end]) is { } inner
            )
            {
                text = text[(end + 1)..];
                ReadSpan(ref text, inner, letters);
                continue;
            }

            if (text[0] != '\r')
                letters.Add(new(text[0], color));
            text = text[1..];
        }
    }

    // The named colours are softened so that they read both on pale panels and over the world.
    static Color? ParseColor(ReadOnlySpan<char> name) =>
        name.Trim('"') switch
        {
            "red" => Color.Hex(0xE8402F),
            "green" => Color.Hex(0x4CB82E),
            "blue" => Color.Hex(0x3F9BE8),
            "yellow" => Color.Hex(0xFFD23C),
            "orange" => Color.Hex(0xF0A63A),
            "white" => Color.White,
            "black" => Color.Black,
            ['#', .. { Length: 6 } digits] when uint.TryParse(digits, NumberStyles.HexNumber, null, out uint rgb) =>
                Color.Hex(rgb),
            _ => null,
        };
}
