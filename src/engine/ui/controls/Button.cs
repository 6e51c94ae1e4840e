namespace Heartwood.Engine;

/// <summary>Runs an action when clicked, and squashes while it is pressed.</summary>
public sealed class Button : Control, IPressHandler
{
    const float SquashPerSecond = 1.2f;

    bool pressed;

    /// <summary>Set it to replace the listeners, or add to it. Changing it during a click affects only later clicks.</summary>
    public Action? OnClick { get; set; }

    /// <summary>How small the button is drawn while pressed; 1 for an invisible tap area or a whole panel.</summary>
    public float PressedScale { get; set; } = 0.93f;

    /// <summary>Drawn in place of the sprite of the <see cref="Image"/> on the button's own node while it isn't interactable.</summary>
    public Sprite? DisabledSprite { get; set; }

    /// <summary>Tints that image while the button isn't interactable and has no <see cref="DisabledSprite"/>.</summary>
    public Color DisabledColor { get; } = new(0.78f, 0.78f, 0.78f, 1);

    /// <summary>The squash is only drawn, so it neither fights an animation of the node nor shrinks the area that takes the click.</summary>
    internal float DrawnScale { get; private set; } = 1;

    /// <summary>Runs the listeners as a click would, also while the button is hidden or not interactable.</summary>
    public void Click() => OnClick?.Invoke();

    void IPressHandler.OnPointerDown(PointerEvent pointer) => pressed = Interactable;

    void IPressHandler.OnPointerUp(PointerEvent pointer) => pressed = false;

    void IPressHandler.OnPointerClick(PointerEvent pointer)
    {
        if (Interactable)
            Click();
    }

    protected override void OnUpdate() =>
        DrawnScale = pressed ? PressedScale : Math.Min(1, DrawnScale + SquashPerSecond * Time.FrameSeconds);

    protected override void OnDisable() => (pressed, DrawnScale) = (false, 1);
}
