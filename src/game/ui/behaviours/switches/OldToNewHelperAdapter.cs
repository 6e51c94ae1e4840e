/*
 * Carries the main and the additional text of one layout over to another, once, in OnStart.
 */
namespace Heartwood.Game;

/// <summary>Copies two texts into two others when it first becomes active.</summary>
[Dormant("Carries a hint's texts over into a second layout, for a screen that holds two; every hint here has one.")]
public sealed class OldToNewHelperAdapter : Component
{
    public required Label oldText { get; init; }
    public required Label newText { get; init; }
    public required Label oldAdditionalText { get; init; }
    public required Label newAdditionalText { get; init; }

    /// <summary>
    /// The old labels must hold their final texts by now, since later changes to them are not
    /// carried over.
    /// </summary>
    protected override void OnStart() =>
        (newText.Text, newAdditionalText.Text) = (oldText.Text, oldAdditionalText.Text);
}
