namespace Heartwood.Game;

/// <summary>
/// What a scene counted, in its own words, and how far the player got, handed to the result window before it opens.
/// A result that has to be played again says from it what was achieved and what was needed to go on; the window
/// finds what was needed by asking <see cref="Judge"/> about every better count, against its own rule for a restart.
/// </summary>
public sealed record ResultTally
{
    /// <summary>What was counted, after the number: "branches cut", or "of the bark peeled" for a percentage.</summary>
    public required string Counted { get; init; }
    public required int Done { get; init; }
    public required int Of { get; init; }
    public bool InPercent { get; init; }

    /// <summary>The stars and share that a count would have earned; without it only the whole count is a full win.</summary>
    public Func<int, (int Stars, float Share)>? Judge { get; init; }

    /// <summary>What happened, for a scene that ends on an event rather than a count.</summary>
    public string? Told { get; init; }

    /// <summary>What that scene needs, said as the scene would say it.</summary>
    public string? Wanted { get; init; }

    public static ResultTally Counting(
        string counted,
        int done,
        int of,
        Func<int, (int Stars, float Share)>? judge = null
    ) =>
        new()
        {
            Counted = counted,
            Done = done,
            Of = of,
            Judge = judge,
        };

    /// <summary>A share from 0 to 1, shown and searched in whole percent.</summary>
    public static ResultTally Percent(string counted, float share, Func<float, (int Stars, float Share)> judge) =>
        new()
        {
            Counted = counted,
            Done = Maths.FloorToInt(Maths.Clamp01(share) * 100),
            Of = 100,
            InPercent = true,
            Judge = percent => judge(percent / 100f),
        };

    public static ResultTally Event(string told, string wanted) =>
        new()
        {
            Counted = "",
            Done = 0,
            Of = 0,
            Told = told,
            Wanted = wanted,
        };

    /// <summary>What the player achieved.</summary>
    public string Achieved => Told ?? (InPercent ? $"{Done}% {Counted}" : $"{Done} of {Of} {Counted}");

    /// <summary>What the player needed for <paramref name="goal"/>, or nothing when no count would have done.</summary>
    /// <param name="goal">What passing earns, such as "to go on".</param>
    public string? Needed(Func<int, float, bool> restarts, string goal)
    {
        if (Told is not null)
            return Wanted;

        for (var count = Done + 1; count <= Of; count++)
        {
            var (stars, share) = Judge?.Invoke(count) ?? (count >= Of ? (UI_FinalWindow.FullWin, 1) : (0, 0));
            if (!restarts(stars, share))
                return InPercent ? $"{count}% needed {goal}" : $"{count} needed {goal}";
        }
        return null;
    }
}
