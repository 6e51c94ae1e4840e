/*
 * Runs a marker between the ends of a slider and, at a press, stops it and calls WinShoot or
 * FailShoot by where it stands. OnStart sets it going; each accepted press locks the bar, and
 * UnlockShoot must run before the next shot. While the saved lesson count is below Lessons, two
 * hands show when to press and the count sets the marker's pace.
 */
namespace Heartwood.Game;

/// <summary>The timing bar: a marker runs to and fro, and where it is at a press decides whether the shot is good.</summary>
public sealed class UI_SL_NewJoystick : Component, IPressHandler
{
    const int Lessons = 5;
    const float LastLessonPace = 1.1f;
    const float TopTurn = 0.99f;

    float direction_slider = 1;
    bool tutorial_enabled;

    public required IReadOnlyList<FloatRange> win_ranges { get; init; }
    public required IReadOnlyList<FloatRange> fail_ranges { get; init; }
    public required Slider ranges_slider { get; init; }
    public required Node tutorial_root { get; init; }
    public required Node tutorial_hand { get; init; }
    public required Node tutorial_hand_click { get; init; }

    /// <summary>In lengths of the bar a second.</summary>
    public float slider_speed { get; set; } = 1;
    public bool isLock { get; private set; } = true;

    /// <summary>Whether pressing here shoots well, as it does anywhere but in a bad range alone.</summary>
    public bool CheckRanges(float value) => Covers(win_ranges, value) || !Covers(fail_ranges, value);

    public void StartSlider() => (ranges_slider.Value, direction_slider, isLock) = (0, 1, false);

    public void UnlockShoot()
    {
        StartSlider();
        SL_LevelManager.Instance?.holder.AlignmentHolder();
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        if (isLock || SL_LevelManager.Instance is not { isStart: true } level)
            return;

        // Locked before the shot is judged, so a second press cannot shoot again and OnUpdate
        // leaves the marker where it was stopped.
        isLock = true;
        if (!CheckRanges(ranges_slider.Value))
        {
            // A bad shot leaves here, so the lesson count stays as it was and the hint remains for
            // the next try.
            level.FailShoot();
            return;
        }

        level.WinShoot();
        if (tutorial_enabled)
            PlayerData.Current.SL_tutorialShowed++;
        tutorial_root.Active = tutorial_enabled = false;
    }

    protected override void OnStart()
    {
        var lesson = GameManager.Instance?.playerData.SL_tutorialShowed ?? Lessons;
        // The pace grows with the count: lesson 0 runs at 1/5 * 1.1 = 0.22 of the set speed,
        // lesson 4 at 1.1. Without a GameManager the count reads as Lessons, so there is no hint
        // and the speed is unchanged.
        tutorial_root.Active = tutorial_enabled = lesson < Lessons;
        if (tutorial_enabled && lesson >= 0)
            slider_speed *= (lesson + 1f) / Lessons * LastLessonPace;
        StartSlider();
    }

    protected override void OnUpdate()
    {
        if (isLock)
            return;

        ranges_slider.Value += Time.Delta * direction_slider * slider_speed;
        if (direction_slider > 0 && ranges_slider.Value >= 1)
            (ranges_slider.Value, direction_slider) = (TopTurn, -1);
        else if (ranges_slider.Value <= 0)
            direction_slider = 1;

        if (!tutorial_enabled)
            return;

        tutorial_hand_click.Active = CheckRanges(ranges_slider.Value);
        tutorial_hand.Active = !tutorial_hand_click.Active;
    }

    /// <summary>
    /// Edges count as covered, so where a good and a bad range touch, CheckRanges finds the good
    /// one first.
    /// </summary>
    static bool Covers(IReadOnlyList<FloatRange> ranges, float value)
    {
        for (var i = 0; i < ranges.Count; i++)
            if (ranges[i].InRangeInclusive(value))
                return true;
        return false;
    }
}
