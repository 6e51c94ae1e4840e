namespace Heartwood.Game;

/// <summary>Shows the time that is left in the path bonus level.</summary>
public sealed class UI_BonusTimer : Component
{
    float startTime;

    public required NewBonusManager NewBonus { get; init; }
    public required ClockReadout TimerText { get; init; }
    public Image? FillImage { get; init; }

    protected override void OnStart() => startTime = NewBonus.LevelDuration;

    protected override void OnUpdate()
    {
        var left = NewBonus.LevelDuration;
        FillImage?.FillAmount = left / startTime;
        TimerText.SetTimerText(left);
    }
}
