namespace Heartwood.Content;

/// <summary>Clicks as its button goes down, for a button that is gone before it can be released.</summary>
public sealed class PressSound : Component
{
    /// <summary>Before whatever hides the button at the same press.</summary>
    protected override int Order => -1;

    protected override void OnUpdate()
    {
        if (Ui.Pressed == Node)
            SoundsManager.ClickSound();
    }
}
