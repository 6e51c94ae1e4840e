namespace Heartwood.Game;

/// <summary>One of a state's three gifts for achievements.</summary>
public sealed class AchievementGift_Data
{
    // TODO the gift itself
    public int target_experience { get; init; } = 50;
}
