namespace Heartwood.Game;

/// <summary>How close one tool skin is to being unlocked.</summary>
public sealed class ToolSkin_UnlockData(int unlock_ads_progress = 0, float unlock_game_progress = 0)
{
    public const int AdsToUnlock = 3;

    /// <summary>Unlocking by any means sets this to <see cref="AdsToUnlock"/>.</summary>
    public int unlock_ads_progress = unlock_ads_progress;
    public float unlock_game_progress = unlock_game_progress;
}
