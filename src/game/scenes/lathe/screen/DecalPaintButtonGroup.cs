namespace Heartwood.Game;

/// <summary>Chooses the stamp.</summary>
[Dormant("Stamping is not among the stages that a lathe level goes through.")]
public sealed class DecalPaintButtonGroup : ToolButtonGroup<Texture>
{
    readonly List<ToolButtonData<Texture>> decalButtonDatas = [];

    public required DecalTable decalTable { get; init; }

    protected override List<ToolButtonData<Texture>> ButtonDatas => decalButtonDatas;

    protected override int Count => decalTable.Count;

    public static void SetDecal(Texture texture) => (State as DecalPaintingState)?.ChangeDecalTexture(texture);

    protected override Texture Show(int index, Image icon)
    {
        var info = decalTable.GetDecalInfo(index);
        icon.Sprite = info.Icon;
        return info.texture;
    }

    protected override void Set(Texture value) => SetDecal(value);
}
