namespace Heartwood.Game;

/// <summary>An endless upright list of cards that rolls a card at a time. Cards shrink away from its middle.</summary>
public sealed class CardReel : Component
{
    /// <summary>The share of the way to its next stop that the reel covers in a frame.</summary>
    const float Catching = 0.22f;
    const float ShrinkPerCard = 0.12f;

    int middle;

    /// <summary>How many cards the picture is behind.</summary>
    float lag;

    public required IReadOnlyList<RandomMapCard> Cards { get; init; }

    /// <summary>From one card's middle to the next's.</summary>
    public required float Pitch { get; init; }

    public RandomMapCard Centered => Cards[middle];

    public void MoveOneUnitDown()
    {
        middle = (middle + 1) % Cards.Count;
        lag++;
    }

    protected override void OnLateUpdate()
    {
        lag *= 1 - Catching;
        var half = Cards.Count / 2f;
        for (var i = 0; i < Cards.Count; i++)
        {
            var above = (i - middle + lag + half + Cards.Count) % Cards.Count - half;
            Cards[i].Rect.AnchoredPosition = new(0, above * Pitch);
            Cards[i].Node.LocalScale = new(1 - ShrinkPerCard * MathF.Abs(above));
        }
    }
}
