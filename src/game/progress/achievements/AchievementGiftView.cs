namespace Heartwood.Game;

/// <summary>One gift on the achievements window's experience bar.</summary>
public sealed class AchievementGiftView
{
    public required Button Button { get; init; }

    /// <summary>Shows the experience that the gift takes.</summary>
    public required Label Target { get; init; }

    /// <summary>Carries the gift along the bar; none for the last one, which stands at its end.</summary>
    public Slider? Alignmenter { get; init; }

    /// <summary>Shown while the gift can be taken.</summary>
    public IReadOnlyList<Node> Signal { get; init; } = [];

    /// <summary>Shown once it has been taken.</summary>
    public required Node Taken { get; init; }
}
