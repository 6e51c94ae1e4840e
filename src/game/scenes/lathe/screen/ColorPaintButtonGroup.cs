namespace Heartwood.Game;

/// <summary>Chooses the paint.</summary>
public sealed class ColorPaintButtonGroup : ToolButtonGroup<ColorInfo>
{
    public static void SetColor(Color color) => (State as ColorPaintingState)?.ChangePainterColor(color);

    protected override void Show(ColorInfo entry, Image icon) => icon.Color = entry.color;

    protected override void Choose(ColorInfo entry) => SetColor(entry.color);
}
