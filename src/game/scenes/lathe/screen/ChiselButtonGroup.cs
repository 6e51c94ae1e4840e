namespace Heartwood.Game;

/// <summary>Chooses the chisel.</summary>
public sealed class ChiselButtonGroup : ToolButtonGroup<Func<Node>>
{
    readonly List<ToolButtonData<Func<Node>>> chiselButtonDatas = [];

    public required ChiselTable chiselTabel { get; init; }

    protected override List<ToolButtonData<Func<Node>>> ButtonDatas => chiselButtonDatas;

    protected override int Count => chiselTabel.Count;

    public static void SetChisel(Func<Node> template) => (State as TurningState)?.ReplaceChisel(template);

    protected override Func<Node> Show(int index, Image icon)
    {
        var info = chiselTabel.GetChiselInfoAtIndex(index);
        icon.Sprite = info.buttonTexture;
        return info.Template;
    }

    protected override void Set(Func<Node> value) => SetChisel(value);
}
