namespace Heartwood.Engine;

/// <summary>A text in a rectangle. It may hold line breaks and <c>&lt;color=red&gt;</c> or <c>&lt;color=#RRGGBB&gt;</c> spans.</summary>
public sealed class Label : Graphic, ILayout
{
    readonly TextLayout layout = new();
    string? capitalisedFrom;
    string capitalised = "";

    public string Text { get; set; } = "";

    /// <summary>Draws the text with a capital first letter, however it is written, as a button's caption wants.</summary>
    public bool CapitalFirst { get; set; }

    public Font Font { get; set; } = Font.ExtraBold;

    /// <summary>The size of an em, in canvas units.</summary>
    public float FontSize { get; set; } = 40;

    /// <summary>The size down to which a text shrinks when it doesn't fit its rectangle.</summary>
    public float MinFontSize { get; set; } = 20;

    public Align Align { get; set; } = Align.Center;
    public Align VerticalAlign { get; set; } = Align.Center;

    /// <summary>Whether lines break between words at the rectangle's edge.</summary>
    public bool Wrap { get; set; } = true;

    /// <summary>Makes the rectangle as wide as the text, as a label in a row wants.</summary>
    public bool FitWidth { get; set; }

    /// <summary>Makes the rectangle as high as the wrapped text, as a label in a column wants.</summary>
    public bool FitHeight { get; set; }

    /// <summary>How far the outline reaches beyond the letters, in canvas units; 0 for none.</summary>
    public float OutlineWidth { get; set; }
    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>How far down a second copy of the outline is drawn, which gives the letters a lip.</summary>
    public float ShadowDrop { get; set; }

    /// <summary>The size at which the text is drawn, after any shrinking.</summary>
    public float ShownFontSize => Layout.FontSize;

    /// <summary>The room that the text takes as it is drawn.</summary>
    public Vector2 TextSize => Layout.Size;

    /// <summary>Whether the text spills out of its rectangle even at <see cref="MinFontSize"/>.</summary>
    public bool Overflows => !Layout.Fits;

    string ShownText
    {
        get
        {
            if (!CapitalFirst || Text.Length == 0 || char.IsUpper(Text[0]))
                return Text;
            if (!ReferenceEquals(Text, capitalisedFrom))
                (capitalisedFrom, capitalised) = (Text, char.ToUpperInvariant(Text[0]) + Text[1..]);
            return capitalised;
        }
    }

    TextLayout Layout
    {
        get
        {
            var room = new Vector2(
                FitWidth ? float.PositiveInfinity : Rect.Width,
                FitHeight ? float.PositiveInfinity : Rect.Height
            );
            layout.Update(new(ShownText, Font, FontSize, MinFontSize, room, Wrap, Align));
            return layout;
        }
    }

    void ILayout.Arrange()
    {
        if (FitWidth)
            Rect.Width = TextSize.X;
        if (FitHeight)
            Rect.Height = TextSize.Y;
    }

    internal override void Paint(Brush brush)
    {
        if (Text.Length == 0 || Color.A <= 0)
            return;

        var text = Layout;
        var area = Rect.Bounds;
        var origin = new Vector2(
            area.Min.X + area.Size.X * Align.Share(),
            area.Max.Y - (area.Size.Y - text.Size.Y) * VerticalAlign.Share()
        );

        if (!brush.CanSee(area.Grown(text.Size.Length())))
            return;

        if (OutlineWidth > 0)
        {
            var shrink = text.FontSize / FontSize;
            var ink = OutlineColor with { A = OutlineColor.A * Color.A };
            if (ShadowDrop != 0)
                brush.DrawOutline(text, origin - new Vector2(0, ShadowDrop * shrink), OutlineWidth * shrink, ink);
            brush.DrawOutline(text, origin, OutlineWidth * shrink, ink);
        }
        brush.DrawText(text, origin, Color);
    }
}
