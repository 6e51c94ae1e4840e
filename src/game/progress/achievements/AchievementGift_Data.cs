namespace Heartwood.Game;

/// <summary>One of a state's three gifts for achievements.</summary>
public sealed class AchievementGift_Data
{
    public SO_ResourcesSet? gift { get; init; }

    /// <summary>The achievement experience at which the gift can be taken.</summary>
    public int target_experience { get; init; } = 50;
}
