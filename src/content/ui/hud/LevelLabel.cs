namespace Heartwood.Content;

/// <summary>The level number of a playable scene, under the player's star.</summary>
public static class LevelLabel
{
    public static LevelIndicator Build(RectNode hud)
    {
        var pill = hud.Pill(0, 60).AsRow(0, new(24, 0)).AtTopLeft(16, UiKit.HudTop(60)).Called("Level number");
        return pill.Add(new LevelIndicator { levelNumberText = pill.Lettering("", Theme.SmallSize) });
    }
}
