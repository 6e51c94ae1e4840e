/*
 * Draws one day's card: its rewards as slots, and one of three looks. InitCard comes first,
 * because it fills the slot list that the fading code walks, and then the window picks a look by
 * comparing the day with the current one. Today's look turns by itself into the taken look through
 * a timed routine.
 */
namespace Heartwood.Game;

/// <summary>One day of the daily bonus: taken, today's or still to come.</summary>
public sealed class UI_DailyCard : Component
{
    public const string FadeState = "dailyCard_currentToUnactive";

    const float TakenAlpha = 0.5f;
    const float ShineSeconds = 2;
    const float FadeSeconds = 0.5f;
    const float SlotFadeSeconds = 0.1f;

    readonly List<UI_Info> reward_slots = [];

    public required Label day_TMP { get; init; }
    public required Node rewardContainer { get; init; }
    public required Image back { get; init; }
    public required Sprite unactiveSprite { get; init; }
    public required Sprite currentSprite { get; init; }
    public required Sprite nextSprite { get; init; }
    public required Func<UI_Info> slotTemplate { get; init; }
    public required Node checkMark { get; init; }
    public required Node neonFrame { get; init; }
    public required Animator anim { get; init; }

    /// <summary>
    /// Appends slots without clearing earlier ones, so it is meant to run once for each card.
    /// </summary>
    public void InitCard(int day, SO_ResourcesSet set)
    {
        day_TMP.Text = $"{day} Day";
        foreach (var reward in set)
        {
            var slot = slotTemplate();
            (slot.image.Sprite, slot.tmp.Text) = (reward.resource.icon, $"{reward.count}");
            rewardContainer.AddChild(slot.Node);
            reward_slots.Add(slot);
        }
    }

    /// <summary>
    /// Sets fixed values and so may be repeated. It reaches only slots that InitCard has already
    /// added.
    /// </summary>
    public void SetView_Unactive()
    {
        back.Sprite = unactiveSprite;
        checkMark.Active = true;
        back.Alpha = day_TMP.Alpha = TakenAlpha;
        reward_slots.ForEach(slot => slot.SetAlpha(TakenAlpha));
    }

    /// <summary>The card turns into a taken one as its reward arrives, whether or not the window is up yet.</summary>
    public void SetView_Current()
    {
        back.Sprite = currentSprite;
        neonFrame.Active = true;
        // The game manager runs the routine because the window sets up its cards before it is
        // shown.
        GameManager.Current.Run(Fade(), owner: this);
    }

    public void SetView_Next() => back.Sprite = nextSprite;

    /// <summary>
    /// With three rewards the taken look is complete after 2 + 0.5 + 3 × 0.1 = 2.8 seconds.
    /// </summary>
    IEnumerator<Wait> Fade()
    {
        yield return Wait.Seconds(ShineSeconds);
        anim.CrossFade(FadeState, 0);
        yield return Wait.Seconds(FadeSeconds);
        day_TMP.Alpha = TakenAlpha;
        foreach (var slot in reward_slots)
        {
            slot.SetAlpha(TakenAlpha);
            yield return Wait.Seconds(SlotFadeSeconds);
        }

        // Adds what the steps above leave out: the taken sprite, the check mark and the
        // background's alpha.
        SetView_Unactive();
    }
}
