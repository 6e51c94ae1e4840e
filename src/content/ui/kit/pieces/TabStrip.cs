namespace Heartwood.Content;

/// <summary>A row of tabs of which one is marked.</summary>
public sealed class TabStrip : RectComponent
{
    public const float Height = 116;

    public required IReadOnlyList<Button> Buttons { get; init; }

    public void Mark(int index)
    {
        for (int i = 0; i < Buttons.Count; i++)
            Buttons[i].Node.Require<Image>().Sprite = Plates.Key(i == index ? Theme.Gold : Theme.Lip, Height);
    }
}
