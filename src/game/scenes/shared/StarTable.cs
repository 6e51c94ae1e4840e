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

    /// <summary>What a result window needs to tell a loss by this table.</summary>
    public static ResultTally Tally(this IReadOnlyList<IStarReward> table, string counted, int count, int of) =>
        ResultTally.Counting(counted, count, of, table.Judge);
}
