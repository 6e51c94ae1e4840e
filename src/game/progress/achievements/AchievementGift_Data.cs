namespace Heartwood.Game;

/// <summary>One of a state's three gifts for achievements.</summary>
public sealed class AchievementGift_Data
{
    public SO_ResourcesSet? gift { get; init; }

    /// <summary>How much achievement experience earns the gift.</summary>
    public int target_experience { get; init; } = 50;
}
