namespace Heartwood.Game;

/// <summary>The tags by which scripts tell objects apart. Letter case counts.</summary>
public static class Tags
{
    /// <summary>A piece of a standing tree that the axe can cut.</summary>
    public const string Tree = "tree";

    /// <summary>Wood for the saws and the processing scenes.</summary>
    public const string SawnTree = "Tree";

    /// <summary>A log on the sorting belts.</summary>
    public const string TreeSimple = "TreeSimple";

    /// <summary>Wood released from a tree, which the scoring zones count.</summary>
    public const string Timber = "timber";

    /// <summary>Chips and wood already scored, which zones and props ignore.</summary>
    public const string BreakIgnore = "break_ignore";
    public const string Ground = "ground";
    public const string Snow = "snow";
    public const string Finish = "Finish";
    public const string OffscreenPointerCanvas = "OffscreenPointerCanvas";
}
