namespace Heartwood.Game;

/// <summary>Chooses the paint.</summary>
public sealed class ColorPaintButtonGroup : ToolButtonGroup<ColorInfo>
{
    protected override void Show(ColorInfo entry, Image icon) => icon.Color = entry.color;

    protected override void Choose(ColorInfo entry) => (State as ColorPaintingState)?.ChangePainterColor(entry.color);
}
