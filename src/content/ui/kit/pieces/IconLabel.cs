namespace Heartwood.Content;

/// <summary>The root of a piece made of one picture and one text, such as a counter, a chip or a ribbon.</summary>
public sealed class IconLabel : RectComponent
{
    public required Image Icon { get; init; }
    public required Label Label { get; init; }
}
