namespace Heartwood.Game;

/// <summary>
/// The touches of the lathe and of the scene kit: the game's pointer, as the one touch that a mouse makes, from the frame
/// of its press to that of its release.
/// </summary>
public static class TouchUtility
{
    /// <summary>Touch input is allowed; nothing turns it off.</summary>
    public static bool Enabled => true;

    public static int TouchCount => Input.Touch is null ? 0 : 1;

    public static Touch GetTouch(int index) =>
        index == 0 && Input.Touch is { } touch ? touch : throw new ArgumentOutOfRangeException(nameof(index));

    /// <summary>Whether the pointer is over a control of a screen canvas, where a press is the interface's.</summary>
    public static bool TouchedUI(int fingerId) => fingerId == 0 && Ui.ControlAt(Input.Pointer)?.Node.Layer == Layer.UI;
}
