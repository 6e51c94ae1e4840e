namespace Heartwood.Game;

/// <summary>Chooses the chisel.</summary>
public sealed class ChiselButtonGroup : ToolButtonGroup<ChiselInfo>
{
    protected override void Show(ChiselInfo entry, Image icon) => icon.Sprite = entry.buttonTexture;

    protected override void Choose(ChiselInfo entry) => (State as TurningState)?.ReplaceChisel(entry.Template);
}
