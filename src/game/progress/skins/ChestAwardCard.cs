namespace Heartwood.Game;

/// <summary>One of the chest's cards. It lies face down until its animator is told "open".</summary>
/// <param name="Shirt">The back, whose colour hints at what the card holds.</param>
public sealed record ChestAwardCard(Node Root, Image Shirt, Image Item, Label Count, Animator Animator)
{
    public void Deal(Sprite shirt, Sprite item, string count)
    {
        (Shirt.Sprite, Item.Sprite, Count.Text) = (shirt, item, count);
        Root.Active = false;
    }
}
