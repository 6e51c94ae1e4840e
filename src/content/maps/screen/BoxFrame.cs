namespace Heartwood.Content;

/// <summary>
/// The hidden board of a message box. It stands at the foot of the map, leaves the cell in question in sight, and
/// grows upward with its content.
/// </summary>
static class BoxFrame
{
    public const float InnerWidth = 900;

    const float HideSeconds = 0.15f;

    public static RectNode Box(this Node parent, string name, float topPadding = 52)
    {
        var board = parent.Board(MapLayout.PanelWidth, 0).Called(name).AsColumn(28, new(0, topPadding, 0, 60));
        return board.AtBottom(MapLayout.BoxBottom).AsBox();
    }

    public static RectNode AsBox(this RectNode board)
    {
        var hiding = new Clip(HideSeconds)
            .Scale(board, (0, 1), (HideSeconds, 0.8f))
            .Event(HideSeconds, () => board.Active = false);
        board.Add(new Backing());
        board.Add(
            new Animator { RealTime = true }
                .State("shown")
                .State("hide", hiding, then: "shown")
        );
        return board.PoppingIn(from: 0.85f).Hidden();
    }

    /// <summary>A box is nearly as wide as the screen, so its close button sits further in than a window's.</summary>
    public static Button Closer(this RectNode box) => box.CloseButton().Astride(Anchors.TopRight, -62, -14);

    public static Label Message(this RectNode box, string text = "") => box.Paragraph(text, 48, InnerWidth - 60);

    /// <summary>A row that shrinks when it holds too much for the box.</summary>
    public static RectNode FittedRow(this Node box, float spacing = 20, float width = InnerWidth)
    {
        var row = box.Row(spacing);
        row.Add(new ShrinkToFit { Width = width });
        return row;
    }

    public static Button Answer(this Node row, string caption, Color? color = null, float width = 290) =>
        row.Button(caption, color, width, 128);
}
