namespace Heartwood.Playtest;

/// <summary>The game did not do what a player may expect of it.</summary>
public sealed class PlaytestFailure(string message, Exception? cause = null) : Exception(message, cause);
