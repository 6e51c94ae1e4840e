namespace Heartwood.Game;

public enum PlaceholderAdMode
{
    /// <summary>The card with its countdown, as players see it.</summary>
    Card,

    /// <summary>Counts as watched at once.</summary>
    Instant,

    /// <summary>None is ever ready.</summary>
    Empty,

    /// <summary>One is ready, but fails to show.</summary>
    Failing,
}
