namespace Heartwood.Game;

/// <summary>When a finger hint counts one more showing.</summary>
public enum HintCounting
{
    /// <summary>When it shows, and the save is written at once.</summary>
    AtShowAndSaved,
    AtShow,

    /// <summary>As soon as it is due, even if the scene is left before it shows.</summary>
    AtOpening,
    AtDismissal,
}
