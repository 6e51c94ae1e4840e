namespace Heartwood.Game.Tests;

/// <summary>What the painter would draw of a node: nothing under a group faded out.</summary>
static class Seeing
{
    public static bool IsSeen(Node node) => node.ActiveInScene && IsUnfaded(node);

    static bool IsUnfaded(Node node) =>
        node.Components.OfType<OpacityGroup>().All(group => !group.Enabled || group.Alpha > 0)
        && (node.Parent is not { } parent || IsUnfaded(parent));
}
