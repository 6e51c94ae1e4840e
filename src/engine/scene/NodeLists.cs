namespace Heartwood.Engine;

/// <summary>Switches groups of nodes together.</summary>
public static class NodeLists
{
    /// <summary>Shows or hides those of the nodes that still live.</summary>
    public static void SetActive(this IReadOnlyList<Node> nodes, bool active)
    {
        for (int i = 0; i < nodes.Count; i++)
            nodes[i].OrNull()?.Active = active;
    }
}
