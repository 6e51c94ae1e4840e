namespace Heartwood.Content;

/// <summary>What lies where a tree should fall.</summary>
public enum Landing
{
    /// <summary>Nothing: the player has to find the place.</summary>
    Unmarked,

    /// <summary>A lane that shows a safe way down.</summary>
    Safe,

    /// <summary>A lane that is worth an Excellent and its bonus.</summary>
    Gold,

    /// <summary>A narrow golden lane that wins the level at once.</summary>
    Bullseye,

    /// <summary>A lane at which a worker waits to carry the log off.</summary>
    Crew,
}
