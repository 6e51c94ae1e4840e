namespace Heartwood.Game;

/// <summary>The piggy bank, which can be broken once it is full and a day has passed.</summary>
public sealed class PiggyBank_Data
{
    public int collected_coins;

    /// <summary>Advertisements watched toward breaking it.</summary>
    public int complete_ads_views;

    /// <summary>When the day's wait began.</summary>
    [DateText]
    public string inap_start_date = "";

    public void Reset()
    {
        collected_coins = complete_ads_views = 0;
        inap_start_date = "";
    }

    public bool IsPiggyBankFull() => collected_coins >= GameManager.Current.piggy_bank_coins;

    public void StartInapTimer() => inap_start_date = SaveDate.Now;

    public bool IsStartedInapTimer() => inap_start_date != "";

    public bool IsInapTimerCompleted() => SaveDate.Since(inap_start_date).TotalDays > 1;
}
