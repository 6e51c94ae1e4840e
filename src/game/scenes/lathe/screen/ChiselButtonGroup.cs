namespace Heartwood.Game;

/// <summary>Chooses the chisel.</summary>
public sealed class ChiselButtonGroup : ToolButtonGroup
{
    public required ChiselTable chiselTabel { get; init; }

    protected override int Count => chiselTabel.Count;

    public static void SetChisel(Func<Node> template) => (State as TurningState)?.ReplaceChisel(template);

    protected override void Show(int index, Image icon) =>
        icon.Sprite = chiselTabel.GetChiselInfoAtIndex(index).buttonTexture;

    protected override void Choose(int index) => SetChisel(chiselTabel.GetChiselInfoAtIndex(index).Template);
}
