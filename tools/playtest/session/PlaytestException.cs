namespace Heartwood.Playtest;

/// <summary>The game did not do what a player may expect of it.</summary>
public sealed class PlaytestException(string message, Exception? cause = null) : Exception(message, cause)
{
    /// <summary>The fault is the game's beyond doubt, and cannot be that of a player who lost its way.</summary>
    public bool IsCertain { get; init; }
}
