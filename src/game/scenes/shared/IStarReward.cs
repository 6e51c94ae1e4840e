namespace Heartwood.Game;

/// <summary>A row of a table whose index is a number of stars.</summary>
public interface IStarReward
{
    int Needed { get; }

    /// <summary>The share of the scene's reward.</summary>
    float RewardValue { get; }
}
