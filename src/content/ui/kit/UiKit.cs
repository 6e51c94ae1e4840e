namespace Heartwood.Content;

/// <summary>
/// The pieces of every screen. Each is made under a parent and handed back as the thing that behaviour refers to:
/// <c>var play = panel.Button("Play").AtBottom(40);</c> With a null parent the piece is dormant, as a template wants.
/// See <see cref="UiPlacement"/> for placing pieces and <see cref="UiMotions"/> for making them move.
/// </summary>
public static partial class UiKit
{
    /// <summary>An empty rectangle: a group, or a gap in a row or column.</summary>
    public static RectNode Area(this Node? parent, float width, float height, string name = "Area") =>
        new(name, parent) { Size = new(width, height) };

    /// <summary>An empty rectangle that fills its parent.</summary>
    public static RectNode Sheet(this Node? parent, string name = "Sheet") => new RectNode(name, parent).Filling();

    /// <summary>Lines up what is put in it from left to right, and is as large as that.</summary>
    public static RectNode Row(this Node? parent, float spacing = 24) => parent.Area(0, 0, "Row").AsRow(spacing);

    /// <summary>Stacks what is put in it from top to bottom, and is as large as that.</summary>
    public static RectNode Column(this Node? parent, float spacing = 24) =>
        parent.Area(0, 0, "Column").AsColumn(spacing);

    public static RectNode Grid(
        this Node? parent,
        int columns,
        float cellWidth,
        float cellHeight,
        float spacing = 20
    ) => parent.Area(0, 0, "Grid").AsGrid(columns, cellWidth, cellHeight, spacing);

    /// <summary>Makes any rectangle a row. Along an axis on which its size is 0, it hugs its content.</summary>
    public static RectNode AsRow(this RectNode rect, float spacing = 24, Insets padding = default) =>
        Arranged(rect, new RowLayout { Spacing = spacing, Padding = padding });

    /// <summary>Makes any rectangle a column. Along an axis on which its size is 0, it hugs its content.</summary>
    public static RectNode AsColumn(this RectNode rect, float spacing = 24, Insets padding = default) =>
        Arranged(rect, new ColumnLayout { Spacing = spacing, Padding = padding });

    /// <summary>Makes any rectangle a grid. Along an axis on which its size is 0, it hugs its content.</summary>
    public static RectNode AsGrid(
        this RectNode rect,
        int columns,
        float cellWidth,
        float cellHeight,
        float spacing = 20,
        Insets padding = default
    ) =>
        Arranged(
            rect,
            new GridLayout
            {
                Columns = columns,
                CellSize = new(cellWidth, cellHeight),
                Spacing = new(spacing),
                Padding = padding,
            }
        );

    /// <summary>A picture that keeps its proportions and lets clicks through.</summary>
    public static Image Icon(this Node? parent, Sprite? sprite, float size = 96) =>
        parent
            .Area(size, size, sprite?.Name ?? "Icon")
            .Add(
                new Image
                {
                    Sprite = sprite,
                    PreserveAspect = true,
                    TakesClicks = false,
                }
            );

    /// <summary>A stretched sprite that lets clicks through.</summary>
    public static Image Plate(this Node? parent, Sprite sprite, float width, float height) =>
        parent.Area(width, height, sprite.Name).Add(new Image { Sprite = sprite, TakesClicks = false });

    /// <summary>A rounded patch of plain colour.</summary>
    public static Image Patch(this Node? parent, Color color, float width, float height, float radius = 24) =>
        parent.Plate(Plates.Rounded(radius), width, height).Colored(color);

    /// <summary>The cream board of a window.</summary>
    public static RectNode Panel(this Node? parent, float width, float height) =>
        Solid(parent, Plates.Panel, width, height);

    /// <summary>An outlined board that stands over the world.</summary>
    public static RectNode Board(this Node? parent, float width, float height, Color? color = null) =>
        Solid(parent, Plates.Board(color ?? Theme.Cream), width, height);

    /// <summary>A card that lies on a panel.</summary>
    public static RectNode Card(this Node? parent, float width, float height, Color? color = null) =>
        Solid(parent, Plates.Card(color ?? Theme.Paper), width, height);

    /// <summary>A hollow in a panel.</summary>
    public static RectNode Well(this Node? parent, float width, float height) =>
        parent.Plate(Plates.Well, width, height).Rect;

    /// <summary>A dark, see-through pill.</summary>
    public static RectNode Pill(this Node? parent, float width, float height = 76) =>
        parent.Patch(Theme.Smoke, width, height, height / 2).Rect;

    /// <summary>A coloured outline around its parent, to mark it as selected.</summary>
    public static Image Highlight(this Node parent, Color? color = null) =>
        parent.Plate(Plates.Frame, 0, 0).Filling(-6).Colored(color ?? Theme.Green);

    /// <summary>Darkens all of its parent and takes every press and turn of the wheel on it and on what it holds.</summary>
    public static RectNode Dimmer(this Node? parent, string name = "Dimmer", float strength = 1)
    {
        var dimmer = parent.Sheet(name);
        dimmer.Add(new Image { Color = Theme.Dim.WithAlpha(Theme.Dim.A * strength) });
        dimmer.Add(new PopupWindow());
        return dimmer.FadingIn();
    }

    /// <summary>
    /// A list that scrolls up and down, or sideways. Fill its <c>Content</c>, which is a column or a row; with
    /// <paramref name="arrange"/> it can be anything else, such as <c>content => content.AsGrid(…)</c>.
    /// </summary>
    public static ScrollView ScrollList(
        this Node? parent,
        float width,
        float height,
        float spacing = 16,
        bool horizontal = false,
        Action<RectNode>? arrange = null
    )
    {
        var view = parent.Area(width, height, "List");
        var content = horizontal ? view.Area(0, height, "Content").AtLeft() : view.Area(width, 0, "Content").AtTop();
        if (arrange is not null)
            arrange(content);
        else if (horizontal)
            content.AsRow(spacing, new(spacing, 0));
        else
            content.AsColumn(spacing, new(0, spacing));
        return view.Add(new ScrollView { Content = content, Horizontal = horizontal });
    }

    static RectNode Solid(Node? parent, Sprite sprite, float width, float height)
    {
        var image = parent.Plate(sprite, width, height);
        image.TakesClicks = true;
        return image.Rect;
    }

    static RectNode Arranged(RectNode rect, ChildLayout layout)
    {
        (layout.FitWidth, layout.FitHeight) = (rect.Width == 0, rect.Height == 0);
        rect.Add(layout);
        return rect;
    }
}
