namespace Heartwood.Game;

/// <summary>Chooses the paint.</summary>
public sealed class ColorPaintButtonGroup : ToolButtonGroup
{
    public required ColorTable colorTable { get; init; }

    protected override int Count => colorTable.Count;

    public static void SetColor(Color color) => (State as ColorPaintingState)?.ChangePainterColor(color);

    protected override void Show(int index, Image icon) => icon.Color = colorTable.GetColorInfo(index).color;

    protected override void Choose(int index) => SetColor(colorTable.GetColorInfo(index).color);
}
