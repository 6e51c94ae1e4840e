namespace Heartwood.Game;

/// <summary>Something that a state holds or makes: its icon, its count, and the wait for the next one.</summary>
public sealed class UI_ProductInfo : Component
{
    public required Image icon { get; init; }
    public required Label labelTMP { get; init; }
    public required Image fillImage { get; init; }

    [Dormant("The same as fillImage, which the state's cell fills directly.")]
    public Image FillImage => fillImage;
}
