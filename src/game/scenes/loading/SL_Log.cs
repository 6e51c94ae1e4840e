namespace Heartwood.Game;

/// <summary>Marks a log among the things to load.</summary>
public sealed class SL_Log : Component;
