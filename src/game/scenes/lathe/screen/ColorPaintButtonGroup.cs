/*
 * Makes one button per colour: as the panel wakes, the base class calls Show for a child and keeps
 * the record in colorButtonDatas, and a later click or enabling the panel sends the chosen
 * record's colour through Set to the brush.
 */
namespace Heartwood.Game;

/// <summary>Chooses the paint.</summary>
public sealed class ColorPaintButtonGroup : ToolButtonGroup<ColorButtonData>
{
    readonly List<ColorButtonData> colorButtonDatas = [];

    public required ColorTable colorTable { get; init; }

    protected override List<ColorButtonData> ButtonDatas => colorButtonDatas;

    protected override int Count => colorTable.Count;

    /// <summary>
    /// Has no effect unless the lathe is in its colour painting stage, since the cast then gives
    /// null.
    /// </summary>
    public static void SetColor(Color color) => (State as ColorPaintingState)?.ChangePainterColor(color);

    /// <summary>
    /// The assignment tints the icon and also yields the colour that the record keeps.
    /// </summary>
    protected override ColorButtonData Show(int index, Image layoutImage, Image icon) =>
        new(layoutImage, icon.Color = colorTable.GetColorInfo(index).color);

    protected override void Set(ColorButtonData chosen) => SetColor(chosen.color);
}

/// <summary>A paint button: its frame, and the brush's colour that it chooses.</summary>
public sealed record ColorButtonData(Image layoutImage, Color color) : IToolButtonData;
