/*
 * Both buttons end in Answer, which stores the answer, hides the window and reports the result.
 * IsDue reads back the date and the flag that Answer stored. Opening the window changes neither,
 * so only an answer starts the day's wait.
 */
namespace Heartwood.Game;

/// <summary>Asks for a rating: at most once a day, until the player agrees or has refused three times.</summary>
public sealed class ui_RateUs : Component
{
    const int MostRequests = 3;
    const int ThanksInEnergy = 5;

    public static bool IsDue => !Data.RateUsShowDone && SaveDate.Since(Data.RateUsShowLastDate).TotalDays >= 1;

    static PlayerData Data => PlayerData.Current;

    public void ClickYes()
    {
        Platform.Current.StoreReview.RequestReview();
        // Comes before Answer, whose save then covers the energy too.
        Data.AddEnergy(ThanksInEnergy);
        Answer(agreed: true);
    }

    public void ClickNo() => Answer(agreed: false);

    protected override void OnEnable() => SoundsManager.CreateSoundOnCamera("generic:popup");

    void Answer(bool agreed)
    {
        SoundsManager.ClickSound();
        Data.RateUsShowLastDate = SaveDate.Now;
        Data.RateUsShowCounter++;
        // Once set, the flag stays set. Refusals bring the counter to 1, 2 and 3, and the third
        // sets it.
        Data.RateUsShowDone |= agreed || Data.RateUsShowCounter >= MostRequests;
        Data.SaveData();
        Node.Active = false;
        AnaliticEvent.PostAnalyticsEvent("rate_us", new() { ["Result"] = agreed ? "Yes" : "No" });
    }
}
