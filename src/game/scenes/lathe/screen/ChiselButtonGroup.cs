namespace Heartwood.Game;

/// <summary>Chooses the chisel.</summary>
public sealed class ChiselButtonGroup : ToolButtonGroup<ChiselInfo>
{
    public static void SetChisel(Func<Node> template) => (State as TurningState)?.ReplaceChisel(template);

    protected override void Show(ChiselInfo entry, Image icon) => icon.Sprite = entry.buttonTexture;

    protected override void Choose(ChiselInfo entry) => SetChisel(entry.Template);
}
