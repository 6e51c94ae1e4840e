namespace Heartwood.Content;

/// <summary>The camera of a felling level.</summary>
public enum FellingView
{
    /// <summary>Turns far enough to fell in any direction, and zooms. The only one that travels from tree to tree.</summary>
    Orbit,

    /// <summary>Swings a little to either side.</summary>
    Swing,

    /// <summary>Looks the site over from above, and then stands still.</summary>
    Flyover,
}
