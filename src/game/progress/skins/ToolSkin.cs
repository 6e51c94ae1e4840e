namespace Heartwood.Game;

// TODO
public sealed class ToolSkin
{
    public required Sprite UI_Icon { get; init; }

    public void Unlock(bool use) { }

    public void CancelGameProgress() { }

    public bool isChainsaw { get; init; }

    /// <summary>A model with the size and axes of the standard one of its kind.</summary>
    public required Func<Node> Prefab { get; init; }
}
