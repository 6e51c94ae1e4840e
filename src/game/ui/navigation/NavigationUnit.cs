namespace Heartwood.Game;

/// <summary>One tab of the bottom bar.</summary>
public sealed class NavigationUnit : Component
{
    public const string SelectedFlag = "selected";

    public required Animator anim { get; init; }

    /// <summary>Hidden when another tab is selected.</summary>
    public Node? openWindow { get; set; }

    public void SetSelected(bool selected) => anim.SetBool(SelectedFlag, selected);
}
