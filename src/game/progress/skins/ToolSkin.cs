namespace Heartwood.Game;

// TODO
public sealed class ToolSkin
{
    public required Sprite UI_Icon { get; init; }

    public void Unlock(bool use) { }

    public void CancelGameProgress() { }
}
