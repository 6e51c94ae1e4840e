/*
 * Plays out the ad life cycle without a network: Load marks a unit as loaded, Show uses that mark
 * up, and both report through the callback given to Initialize. Until Initialize runs, reports go
 * to an empty delegate and are lost. The mode is read afresh on each call and picks the path.
 */
namespace Heartwood.Game;

/// <summary>Stands in for an advertisement network by showing the <see cref="PlaceholderAdCard"/>. It earns nothing.</summary>
public sealed class PlaceholderAds : IAdMediation
{
    static readonly PerLaunch<PlaceholderAdMode> mode = new();

    readonly HashSet<AdUnit> loaded = [];
    Action<AdUnit, AdEvent> notify = (_, _) => { };

    /// <summary>How this launch's advertisements behave; it may change at any time.</summary>
    public static PlaceholderAdMode Mode
    {
        get => mode.Value;
        set => mode.Value = value;
    }

    public string PlatformName => "placeholder";

    public void Initialize(
        string sdkKey,
        bool creativeDebugger,
        Action<AdUnit, AdEvent> notify,
        Action<AdImpression> revenuePaid
    ) => this.notify = notify;

    public void Load(AdUnit unit)
    {
        if (Mode != PlaceholderAdMode.Empty)
            loaded.Add(unit);
        notify(unit, IsReady(unit) ? AdEvent.Loaded : AdEvent.LoadFailed);
    }

    /// <summary>
    /// Switching to Empty hides earlier loads without removing them, so they count as ready again
    /// once the mode changes back.
    /// </summary>
    public bool IsReady(AdUnit unit) => Mode != PlaceholderAdMode.Empty && loaded.Contains(unit);

    public void Show(AdUnit unit)
    {
        // The mark goes before the outcome is known, so a failed showing also needs a new Load.
        loaded.Remove(unit);
        var card = Scene.Find<PlaceholderAdCard>();
        if (Mode == PlaceholderAdMode.Instant)
        {
            notify(unit, AdEvent.Displayed);
            Finish(unit, watched: true);
        }
        else if (Mode == PlaceholderAdMode.Card && card is { IsShowing: false })
        {
            card.Show(watched => Finish(unit, watched));
            notify(unit, AdEvent.Displayed);
        }
        else
            notify(unit, AdEvent.DisplayFailed);
    }

    public void Hide(AdUnit unit) { }

    public void Destroy(AdUnit unit) => loaded.Remove(unit);

    public void ShowDebugger() =>
        Log.Info($"Advertisements: {PlatformName}, mode {Mode}, loaded [{string.Join(", ", loaded)}]");

    void Finish(AdUnit unit, bool watched)
    {
        // The reward is reported before Hidden; a card closed early reports Hidden alone.
        if (watched && unit == AdUnit.Rewarded)
            notify(unit, AdEvent.RewardReceived);
        notify(unit, AdEvent.Hidden);
    }
}
