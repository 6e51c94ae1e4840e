namespace Heartwood.Game;

/// <summary>One reward on a day's card.</summary>
public sealed class UI_Info : Component
{
    public required Image image { get; init; }
    public required Label tmp { get; init; }

    public void SetAlpha(float alpha) => image.Alpha = tmp.Alpha = alpha;
}
