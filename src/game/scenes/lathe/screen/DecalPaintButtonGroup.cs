namespace Heartwood.Game;

/// <summary>Chooses the stamp.</summary>
[Dormant("Stamping is not among the stages that a lathe level goes through.")]
public sealed class DecalPaintButtonGroup : ToolButtonGroup
{
    public required DecalTable decalTable { get; init; }

    protected override int Count => decalTable.Count;

    public static void SetDecal(Texture texture) => (State as DecalPaintingState)?.ChangeDecalTexture(texture);

    protected override void Show(int index, Image icon) => icon.Sprite = decalTable.GetDecalInfo(index).Icon;

    protected override void Choose(int index) => SetDecal(decalTable.GetDecalInfo(index).texture);
}
