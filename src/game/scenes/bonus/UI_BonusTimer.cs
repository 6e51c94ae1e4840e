namespace Heartwood.Game;

/// <summary>Shows the time that is left in the path bonus level.</summary>
public sealed class UI_BonusTimer : Component
{
    float startTime;
    int? shownSeconds;

    public required NewBonusManager NewBonus { get; init; }
    public required Label TimerText { get; init; }
    public Image? FillImage { get; init; }

    protected override void OnStart() => startTime = NewBonus.LevelDuration;

    protected override void OnUpdate()
    {
        var left = NewBonus.LevelDuration;
        FillImage?.FillAmount = left / startTime;
        if (shownSeconds == (int)left)
            return;

        shownSeconds = (int)left;
        CompetUI.SetTimerText(TimerText, left);
    }
}
