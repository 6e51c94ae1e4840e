namespace Heartwood.Game;

/// <summary>Lets a button be used only while this is active.</summary>
[Dormant("No window ties a button to a switch.")]
public sealed class ButtonInteracableOnEnable : Component
{
    public required Button btn { get; init; }

    protected override void OnEnable() => btn.Interactable = true;

    protected override void OnDisable() => btn.Interactable = false;
}
