namespace Heartwood.Game;

/// <summary>How far the player has come through the daily bonuses.</summary>
public sealed class DailyBonusesData
{
    public int last_package_index;

    /// <summary>The next day to grant in that package.</summary>
    public int last_day_index;

    /// <summary>Starts a day back, so that a new player can claim at once.</summary>
    [DateText]
    public string last_getting_bonus_date = SaveDate.Yesterday;

    public void Copy(DailyBonusesData other) => RecordFields.Copy(other, this);
}
