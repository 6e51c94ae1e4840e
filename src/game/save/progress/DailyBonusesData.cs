namespace Heartwood.Game;

/// <summary>How far the player has come through the daily bonuses.</summary>
public sealed class DailyBonusesData
{
    public int last_package_index;

    /// <summary>Which of that package's days is due next.</summary>
    public int last_day_index;

    /// <summary>Starts a day back, which makes the first bonus due straight away.</summary>
    [DateText]
    public string last_getting_bonus_date = SaveDate.Yesterday;

    public void Copy(DailyBonusesData other) => RecordFields.Copy(other, this);
}
