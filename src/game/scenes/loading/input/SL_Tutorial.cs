namespace Heartwood.Game;

/// <summary>Passes a click on a hint's button on to whatever the scene has chosen.</summary>
[Dormant("The loading scenes aim with the timing bar and end in the shared result window.")]
public sealed class SL_Tutorial : Component
{
    public Action? tutorialClick { get; init; }

    public void TutorClick() => tutorialClick?.Invoke();
}
