namespace Heartwood.Game;

/// <summary>The look of one kind of tool.</summary>
/// <param name="Root">Shown while this kind is in use.</param>
/// <param name="StandartSkin">The model that the player's skin takes the place of.</param>
public sealed record ToolModel(Node Root, Animator Animator, Node StandartSkin)
{
    public void Wear(ToolSkin skin)
    {
        Scene.Spawn(skin.Prefab, StandartSkin.Parent);
        StandartSkin.Destroy();
    }
}
