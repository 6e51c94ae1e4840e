namespace Heartwood.Game;

/// <summary>A watched advertisement reports displayed, reward received, hidden; one closed early skips the reward.</summary>
public enum AdEvent
{
    Loaded,
    LoadFailed,
    Displayed,
    DisplayFailed,
    Clicked,
    RewardReceived,
    Hidden,
}
