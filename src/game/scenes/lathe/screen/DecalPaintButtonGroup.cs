namespace Heartwood.Game;

/// <summary>Chooses the stamp.</summary>
public sealed class DecalPaintButtonGroup : ToolButtonGroup<DecalInfo>
{
    protected override void Show(DecalInfo entry, Image icon) => icon.Sprite = entry.Icon;

    protected override void Choose(DecalInfo entry) => (State as DecalPaintingState)?.ChangeDecalTexture(entry.texture);
}
