namespace Heartwood.Game;

/// <summary>A row of dots that counts steps towards a goal, between the skin in use and the one to come.</summary>
public sealed class OvalIndicatorsController : Component
{
    public required Label counterText { get; init; }
    public required Image currentSkinIcon { get; init; }
    public required Image nextSkinIcon { get; init; }
    public required IReadOnlyList<Node> baseIndicators { get; init; }

    /// <summary>The coloured dots that lie over the empty ones.</summary>
    public required IReadOnlyList<Node> colorIndicators { get; init; }

    public void Open(int currentIndex, int maxIndex, Sprite? currentSkinIcon, Sprite? nextSkinIcon)
    {
        SetText($"{currentIndex}/{maxIndex}");
        (this.currentSkinIcon.Sprite, this.nextSkinIcon.Sprite) = (currentSkinIcon, nextSkinIcon);
        ShowFirst(maxIndex, baseIndicators);
        ShowFirst(currentIndex, colorIndicators);
    }

    public void SetText(string text) => counterText.Text = text;

    static void ShowFirst(int count, IReadOnlyList<Node> dots)
    {
        foreach (var (index, dot) in dots.Index())
            dot.Active = index < count;
    }
}
