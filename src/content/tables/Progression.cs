using static Heartwood.Content.ResourceTable;

namespace Heartwood.Content;

/// <summary>What a player starts with, and the pace at which things open up.</summary>
public static class Progression
{
    public const int TournamentLevel = 6;

    /// <summary>What greets a returning player, once a launch.</summary>
    public const int OfflineCoins = 100;

    public static PlayerData.InitPlayerData Start { get; } = new() { coins = 100, commercial_cell_cooldown_sec = 60 };

    /// <summary>A felling level gives as much experience as it pays coins.</summary>
    public static IReadOnlyList<int> ExperienceForLevels { get; } =
    [
        80,
        120,
        180,
        240,
        300,
        380,
        460,
        560,
        680,
        820,
        980,
        1160,
        1360,
        1580,
        1820,
        2100,
        2400,
        2750,
        3150,
        3600,
        4100,
        4700,
        5400,
        6200,
        7000,
    ];

    /// <summary>Week after week, for as long as the player misses no day.</summary>
    public static IReadOnlyList<DailyBonusPackage> DailyBonuses => [Week(1), Week(2), Week(3), Week(4)];

    /// <summary>Every day holds coins, since coins are what the window shows flying.</summary>
    static DailyBonusPackage Week(int factor) =>
        new([
            [Coin.Amount(100 * factor)],
            [Coin.Amount(150 * factor)],
            [Coin.Amount(200 * factor), Gem.Amount(5 * factor)],
            [Coin.Amount(250 * factor)],
            [Coin.Amount(350 * factor)],
            [Coin.Amount(400 * factor), Gem.Amount(10 * factor)],
            [Coin.Amount(500 * factor), Gem.Amount(15 * factor)],
        ]);
}
