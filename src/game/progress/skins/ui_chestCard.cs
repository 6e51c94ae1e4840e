/*
 * Tells from the save whether the chest may be opened, and paints that on the card. RemTime and
 * Charges are worked out from PlayerData at each read, so the card holds no state but the pair it
 * last painted. Refresh runs when the card is enabled and on each update, and returns early while
 * that pair is unchanged.
 */
namespace Heartwood.Game;

/// <summary>The chest in the shop, which is ready after some hours or after three advertisements.</summary>
public sealed class ui_chestCard : ui_skinCard
{
    public const int AdsToOpen = 3;

    (int Seconds, int Charges)? shown;

    public required Label TimerText { get; init; }
    public required Node CanBeOpenedBG { get; init; }
    public required Node AdsPanel { get; init; }
    public required Node OpenCaption { get; init; }
    public int HoursToUnlock { get; init; } = 5;

    public bool readyForOpen => RemTime <= 0 || Charges >= AdsToOpen;

    /// <summary>The seconds until it can be opened for nothing.</summary>
    public int RemTime
    {
        get
        {
            var whole = TimeSpan.FromHours(HoursToUnlock).TotalSeconds;
            // Rounding up keeps this above 0 until the whole wait is over: of 18000 seconds,
            // 17999.5 elapsed still leave 1. The clamp keeps a start time in the future from
            // lengthening the wait.
            return (int)Math.Ceiling(whole - Math.Clamp(Elapsed.TotalSeconds, 0, whole));
        }
    }

    static int Charges => PlayerData.Current.ChestAdsCharges;
    static TimeSpan Elapsed => new(Clock.Now.Ticks - PlayerData.Current.ChestStartTime);

    protected override void OnEnable() => Refresh();

    protected override void OnUpdate() => Refresh();

    void Refresh()
    {
        if (shown == (RemTime, Charges))
            return;

        shown = (RemTime, Charges);
        CanBeOpenedBG.Active = OpenCaption.Active = readyForOpen;
        AdsPanel.Active = !readyForOpen;
        ShowCharges(Charges);

        // One second less is shown than is left, so a full five hours reads 4:59:59 and the last
        // second already reads zero.
        var left = TimeSpan.FromSeconds(Math.Max(0, RemTime - 1));
        TimerText.Text = $"{(int)left.TotalHours}:{left.Minutes, 2}:{left.Seconds, 2}";
    }
}
