namespace Heartwood.Game;

/// <summary>Makes the processing level on its node produce by itself. Only a last level does: any other is left as soon as it stands.</summary>
public sealed class Grade_AutomaticMode : Component
{
    public required ProductivityData productivity { get; init; }
}
