namespace Heartwood.Game;

/// <summary>A row of a table whose index is a number of stars.</summary>
public interface IStarReward
{
    int Needed { get; }

    /// <summary>The share of the scene's reward.</summary>
    float RewardValue { get; }
}

/// <summary>Turns a count of successes into a result.</summary>
public static class StarTable
{
    /// <summary>The last row that is satisfied wins, whatever the table's order. Without one there is nothing.</summary>
    public static (int Stars, float Share) Judge(this IReadOnlyList<IStarReward> table, int count)
    {
        for (var stars = table.Count - 1; stars >= 0; stars--)
            if (count >= table[stars].Needed)
                return (stars, table[stars].RewardValue);
        return (0, 0);
    }
}
