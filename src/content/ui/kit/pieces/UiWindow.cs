namespace Heartwood.Content;

/// <summary>The parts of a modal window.</summary>
/// <param name="Root">Covers the screen and starts hidden. The window's behaviour goes here, and shows and hides it.</param>
/// <param name="Body">The cream panel.</param>
/// <param name="Footer">A column that hangs under the panel, over the dimmed screen.</param>
public sealed record UiWindow(RectNode Root, RectNode Body, IconLabel Ribbon, RectNode Footer)
{
    public Label Title => Ribbon.Label;

    /// <summary>Adds a cross that behaviour will bind.</summary>
    public Button AddClose() => Body.CloseButton();

    /// <summary>Adds a cross that hides the window.</summary>
    public UiWindow Closable()
    {
        AddClose().Hides(Root);
        return this;
    }
}
