namespace Heartwood.Game;

/// <summary>Chooses the paint.</summary>
public sealed class ColorPaintButtonGroup : ToolButtonGroup<Color>
{
    readonly List<ToolButtonData<Color>> colorButtonDatas = [];

    public required ColorTable colorTable { get; init; }

    protected override List<ToolButtonData<Color>> ButtonDatas => colorButtonDatas;

    protected override int Count => colorTable.Count;

    public static void SetColor(Color color) => (State as ColorPaintingState)?.ChangePainterColor(color);

    protected override Color Show(int index, Image icon) => icon.Color = colorTable.GetColorInfo(index).color;

    protected override void Set(Color value) => SetColor(value);
}
