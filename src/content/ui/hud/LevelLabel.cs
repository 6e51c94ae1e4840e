namespace Heartwood.Content;

/// <summary>The level number of a playable scene: a tag over its goal, well away from the star with the player's own level.</summary>
public static class LevelLabel
{
    public static LevelIndicator Build(RectNode hud)
    {
        var tag = hud.Patch(Theme.Timber, 0, 46, 23).Rect.AsRow(0, new(24, 0)).AtTop(124).Called("Level number");
        return tag.Add(new LevelIndicator { levelNumberText = tag.Lettering("", Theme.SmallSize) });
    }
}
