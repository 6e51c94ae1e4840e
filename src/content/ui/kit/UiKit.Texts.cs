namespace Heartwood.Content;

// A text is as large as its words until it is given a size.
public static partial class UiKit
{
    /// <summary>Brown, for cream backgrounds.</summary>
    public static Label Text(this Node? parent, string text = "", float size = Theme.BodySize) =>
        parent
            .Area(0, 0, "Text")
            .Add(
                new Label
                {
                    Text = text,
                    FontSize = size,
                    MinFontSize = Math.Min(size, Theme.LeastSize),
                    Color = Theme.Ink,
                    FitWidth = true,
                    FitHeight = true,
                }
            );

    /// <summary>White with a brown outline, for the world and for coloured backgrounds.</summary>
    public static Label Lettering(this Node? parent, string text = "", float size = Theme.BodySize)
    {
        var label = parent.Text(text, size).Colored(Color.White);
        (label.OutlineColor, label.OutlineWidth, label.ShadowDrop) = (
            Theme.Ink,
            MathF.Round(1.5f + size * 0.07f),
            MathF.Round(size * 0.06f)
        );
        return label;
    }

    /// <summary>A brown text that wraps and grows downward.</summary>
    public static Label Paragraph(
        this Node? parent,
        string text = "",
        float size = Theme.BodySize,
        float width = Theme.BodyWidth
    ) => parent.Text(text, size).Wrapped(width);

    /// <summary>A quieter paragraph, for descriptions.</summary>
    public static Label Note(this Node? parent, string text = "", float size = 36, float width = Theme.BodyWidth)
    {
        var label = parent.Paragraph(text, size, width).Colored(Theme.SoftInk);
        label.Font = Font.SemiBold;
        return label;
    }

    /// <summary>Makes a text wrap at a width and grow downward.</summary>
    public static Label Wrapped(this Label label, float width)
    {
        label.FitWidth = false;
        label.Rect.Width = width;
        return label;
    }

    /// <summary>Wraps a fixed text as narrowly as it can without another line, so that no word is left on its own.</summary>
    public static Label WrappedEvenly(this Label label, float mostWidth)
    {
        const float Step = 20;
        var height = label.Wrapped(mostWidth).TextSize.Y;
        var width = mostWidth;
        while (width > mostWidth / 2 && label.Wrapped(width - Step).TextSize.Y == height)
            width -= Step;
        return label.Wrapped(width);
    }

    /// <summary>A title on a banner with folded ends.</summary>
    public static IconLabel Ribbon(this Node? parent, string title, float width = 760, Color? color = null)
    {
        var ribbon = parent.Plate(Plates.Ribbon(color ?? Theme.Red), width, 160);
        return Pair(
            ribbon.Rect,
            ribbon,
            ribbon.Rect.Lettering(title, Theme.TitleSize).Filling(new Insets(84, 8, 84, 44))
        );
    }

    /// <summary>An icon with an amount beside it, in brown.</summary>
    public static IconLabel Amount(this Node? parent, Sprite? icon, string text = "", float size = 56)
    {
        var row = parent.Row(size * 0.2f);
        return Pair(row, row.Icon(icon, size * 1.5f), row.Text(text, size));
    }

    /// <summary>A dark pill with an icon over its left end, for counts shown over the world.</summary>
    public static IconLabel Counter(
        this Node? parent,
        Sprite? icon,
        string text = "",
        float width = 250,
        float height = 76
    )
    {
        var pill = parent.Pill(width, height);
        var label = pill.Lettering(text, height * 0.55f).Filling(new Insets(height, 0, height * 0.25f, 0));
        label.Wrap = false;
        return Pair(pill, pill.Icon(icon, height * 1.3f).Astride(Anchors.Left, height * 0.35f), label);
    }

    /// <summary>A tile with a resource's icon and its amount, whose outline keeps it legible in any colour.</summary>
    public static IconLabel Chip(this Node? parent, Sprite? icon, string text = "", float size = 160)
    {
        var tile = parent.Plate(Plates.Card(Theme.Sand), size, size).Rect;
        var picture = tile.Icon(icon, size * 0.7f).AtCenter(0, size * 0.1f);
        var label = tile.Lettering(text, Math.Max(Theme.LeastSize, size * 0.27f))
            .Sized(size, size * 0.36f)
            .AtBottom(size * 0.03f);
        label.Wrap = false;
        return Pair(tile, picture, label);
    }

    /// <summary>A small coloured pill that hugs a word or a number, on the top right corner of its parent.</summary>
    public static IconLabel Badge(this Node? parent, string text, Color? color = null, float height = 56)
    {
        var bead = parent.Plate(Plates.Bead(color ?? Theme.Red, height), 0, height).Astride(Anchors.TopRight, -14, -10);
        return Pair(bead.Rect, bead, bead.Rect.AsRow(0, new(height * 0.35f, 0)).Lettering(text, height * 0.55f));
    }

    /// <summary>A pulsing exclamation mark on the top right corner of its parent.</summary>
    public static Image Alert(this Node parent, float size = 60) =>
        parent.Icon(Icons.Exclamation, size).Astride(Anchors.TopRight, -14, -12).Pulsing(0.12f);

    static IconLabel Pair(RectNode root, Image icon, Label label) =>
        root.Add(new IconLabel { Icon = icon, Label = label });
}
