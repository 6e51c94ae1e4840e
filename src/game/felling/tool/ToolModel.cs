namespace Heartwood.Game;

/// <summary>The look of one kind of tool.</summary>
/// <param name="Root">Shown while this kind is in use.</param>
/// <param name="StandartSkin">The model that the player's skin takes the place of.</param>
public sealed record ToolModel(Node Root, Animator Animator, Node StandartSkin)
{
    const int HitAnimations = 4;

    /// <summary>Plays one of the ways of lodging in the wood; for a blow that slid off, always the first.</summary>
    public void ShowHit(bool glances = false)
    {
        Animator.SetInteger("hitid", glances ? 0 : Rng.Range(0, HitAnimations));
        Animator.SetTrigger("hit");
    }

    public void Wear(ToolSkin skin)
    {
        Scene.Spawn(skin.Prefab, StandartSkin.Parent);
        StandartSkin.Destroy();
    }
}
