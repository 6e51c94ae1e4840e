namespace Heartwood.Playtest;

/// <summary>How far a campaign goes, and what kind of player plays it.</summary>
/// <param name="States">How many states are to be completed, and judged by their diaries.</param>
/// <param name="WatchesAds">Whether the player takes the offers of an advertisement, or declines them all.</param>
/// <param name="Restarts">Whether the game is quit and launched again at random moments.</param>
public sealed record CampaignRules(int States = 1, bool WatchesAds = true, bool Restarts = false);
