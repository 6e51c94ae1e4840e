namespace Heartwood.Game;

/// <summary>Shows how many of the swipe bonus level's swipes are spent.</summary>
public sealed class UI_SwipeCount : Component
{
    int? shown;

    public required Label Counter { get; init; }

    protected override void OnUpdate()
    {
        if (BonusLevelManager.Instance is { } level && shown != BonusLevelManager.Swipes)
            Counter.Text = $"{shown = BonusLevelManager.Swipes} / {level.SwipesLimit}";
    }
}
