/*
 * Makes one button per stamp: as the panel wakes, the base class calls Show for a child and keeps
 * the record in decalButtonDatas, and a click or enabling the panel sends the chosen record's
 * texture through Set to the brush.
 */
namespace Heartwood.Game;

/// <summary>Chooses the stamp.</summary>
[Dormant("Stamping is not among the stages that a lathe level goes through.")]
public sealed class DecalPaintButtonGroup : ToolButtonGroup<DecalButtonData>
{
    readonly List<DecalButtonData> decalButtonDatas = [];

    public required DecalTable decalTable { get; init; }

    protected override List<DecalButtonData> ButtonDatas => decalButtonDatas;

    protected override int Count => decalTable.Count;

    /// <summary>
    /// Has no effect unless the lathe is in its stamping stage, since the cast then gives null.
    /// </summary>
    public static void SetDecal(Texture texture) => (State as DecalPaintingState)?.ChangeDecalTexture(texture);

    protected override DecalButtonData Show(int index, Image layoutImage, Image icon)
    {
        var info = decalTable.GetDecalInfo(index);
        icon.Sprite = info.Icon;
        // The record keeps the raw texture for the brush, while the icon uses the sprite drawn
        // from it.
        return new(layoutImage, info.texture);
    }

    protected override void Set(DecalButtonData chosen) => SetDecal(chosen.texture);
}

/// <summary>A stamp button: its frame, and the picture that it stamps.</summary>
[Dormant("Stamping is not among the stages that a lathe level goes through.")]
public sealed record DecalButtonData(Image layoutImage, Texture texture) : IToolButtonData;
