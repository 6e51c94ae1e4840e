namespace Heartwood.Game;

/// <summary>One of a level's trees.</summary>
public sealed class TreeInfo : StandingTree
{
    /// <summary>Shown when the tree's turn comes, unless it is the first.</summary>
    public IReadOnlyList<Node> ObjectsToEnable { get; init; } = [];

    /// <summary>Hidden when its turn is over.</summary>
    public IReadOnlyList<Node> ObjectsToDisable { get; init; } = [];
}
