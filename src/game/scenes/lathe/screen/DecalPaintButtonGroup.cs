namespace Heartwood.Game;

/// <summary>Chooses the stamp.</summary>
public sealed class DecalPaintButtonGroup : ToolButtonGroup<DecalInfo>
{
    public static void SetDecal(Texture texture) => (State as DecalPaintingState)?.ChangeDecalTexture(texture);

    protected override void Show(DecalInfo entry, Image icon) => icon.Sprite = entry.Icon;

    protected override void Choose(DecalInfo entry) => SetDecal(entry.texture);
}
