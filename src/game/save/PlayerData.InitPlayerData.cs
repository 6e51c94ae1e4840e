namespace Heartwood.Game;

public sealed partial class PlayerData
{
    /// <summary>What a new game starts with, and the limits it is played under.</summary>
    public sealed class InitPlayerData
    {
        public const int DefaultMaxEnergy = 20;
        public const float DefaultEnergyCooldown = 1800;

        public int coins { get; init; }
        public int gems { get; init; }
        public int maxEnergy { get; init; } = DefaultMaxEnergy;
        public int coinsForTeleportationToGlobalMap { get; init; } = 1000;
        public float energy_unit_cooldown_sec { get; init; } = DefaultEnergyCooldown;

        /// <summary>How long a commercial cell takes to grow back.</summary>
        public float commercial_cell_cooldown_sec { get; init; } = 14400;
    }
}
