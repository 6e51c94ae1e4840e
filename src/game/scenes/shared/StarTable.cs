namespace Heartwood.Game;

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
