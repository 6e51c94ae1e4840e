namespace Heartwood.Content;

/// <summary>Scales a row that hugs its content down to a width. Add it after the row's layout.</summary>
public sealed class ShrinkToFit : RectComponent, ILayout
{
    public required float Width { get; init; }

    public void Arrange() => Node.LocalScale = new(Rect.Width > Width ? Width / Rect.Width : 1);
}
