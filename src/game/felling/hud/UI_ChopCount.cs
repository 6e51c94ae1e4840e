/*
 * Polls the tool's chopID every frame, rewriting the label only on a change.
 */
namespace Heartwood.Game;

/// <summary>Shows the blows of one tool.</summary>
public sealed class UI_ChopCount : Component
{
    /// <summary>
    /// Null at first, so even a count of 0 is written.
    /// </summary>
    int? shown;

    public required Label Counter { get; init; }
    public required TreeSlicerScript MainScript { get; init; }

    protected override void OnUpdate()
    {
        if (shown != MainScript.chopID)
            Counter.Text = $"{shown = MainScript.chopID}";
    }
}
