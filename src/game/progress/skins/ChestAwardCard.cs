namespace Heartwood.Game;

/// <summary>One of the chest's cards. It lies face down until its animator is told "open".</summary>
/// <param name="Shirt">The back, whose colour hints at what the card holds.</param>
/// <param name="Name">Names a skin, which has no count.</param>
public sealed record ChestAwardCard(Node Root, Image Shirt, Image Item, Label Count, Label Name, Animator Animator)
{
    public void Deal(Sprite shirt, Sprite item, string count, string name = "")
    {
        (Shirt.Sprite, Item.Sprite, Count.Text, Name.Text) = (shirt, item, count, name);
        Root.Active = false;
    }
}
