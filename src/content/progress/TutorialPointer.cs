namespace Heartwood.Content;

/// <summary>Keeps a hand on a control wherever that is, but only while a click could reach it.</summary>
public sealed class TutorialPointer : Component
{
    public required Node Hand { get; init; }
    public required Func<Control?> Target { get; init; }

    /// <summary>From the middle of the control to the fingertip.</summary>
    public Vector2 Offset { get; init; }

    /// <summary>The control under the hand; none while the hand is away.</summary>
    public Control? Pointed =>
        Target() is { Node.ActiveInScene: true, Interactable: true } target && Ui.FindPressPoint(target) is not null
            ? target
            : null;

    protected override void OnLateUpdate()
    {
        var pointed = Pointed;
        Hand.Active = pointed is not null;
        if (pointed is not null)
            Hand.Position = (pointed.Rect.ScreenBounds.Center + Offset).WithZ();
    }
}
