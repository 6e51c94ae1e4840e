/*
 * Supplies the inherited button group with one button per entry of the chisel table, and hands the
 * chosen button's template to the turning stage, which swaps the chisel.
 */
namespace Heartwood.Game;

/// <summary>Chooses the chisel.</summary>
public sealed class ChiselButtonGroup : ToolButtonGroup<ChiselButtonData>
{
    readonly List<ChiselButtonData> chiselButtonDatas = [];

    public required ChiselTable chiselTabel { get; init; }

    protected override List<ChiselButtonData> ButtonDatas => chiselButtonDatas;

    protected override int Count => chiselTabel.Count;

    /// <summary>
    /// In any state other than TurningState the cast gives null and the choice is dropped silently.
    /// </summary>
    public static void SetChisel(Func<Node> template) => (State as TurningState)?.ReplaceChisel(template);

    protected override ChiselButtonData Show(int index, Image layoutImage, Image icon)
    {
        var info = chiselTabel.GetChiselInfoAtIndex(index);
        icon.Sprite = info.buttonTexture;
        // The template is kept with the frame, so choosing a button needs no second look at the
        // table.
        return new(layoutImage, info.Template);
    }

    protected override void Set(ChiselButtonData chosen) => SetChisel(chosen.template);
}

/// <summary>A chisel button: its frame, and the chisel that it puts on the lathe.</summary>
public sealed record ChiselButtonData(Image layoutImage, Func<Node> template) : IToolButtonData;
