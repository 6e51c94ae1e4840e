/*
 * Fills a story message through SetData, then Open shows it until its button is pressed.
 */
namespace Heartwood.Game;

/// <summary>Tells of an event in a state's story.</summary>
public sealed class UI_PlotInfo : Component
{
    public required Button okButton { get; init; }
    public required Image icon { get; init; }
    public required Label message { get; init; }

    public void SetData(Sprite? sprite, string text) => (icon.Sprite, message.Text) = (sprite, text);

    public void Open(Action? okAction)
    {
        // The caller's action runs before the window hides; with a null action the button only
        // hides it.
        okButton.OnClick = okAction + (() => Node.Active = false);
        Node.Active = true;
    }
}
