namespace Heartwood.Game;

/// <summary>A row of page dots.</summary>
public sealed class CarouselController : Component
{
    public required IReadOnlyList<Image> images { get; init; }
    public required Sprite defaultSprite { get; init; }
    public required Sprite activeSprite { get; init; }

    /// <summary>An index outside the row marks no dot.</summary>
    public void Set(int index)
    {
        for (var i = 0; i < images.Count; i++)
            images[i].Sprite = i == index ? activeSprite : defaultSprite;
    }
}
