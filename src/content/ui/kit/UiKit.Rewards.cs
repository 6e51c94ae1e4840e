/*
 * Builds the effect that sends coins, gems and energy flying over a scene. FlyingRewards makes the
 * canvas and hands the effect FlyingIcon as a method, so an icon is built only when that is
 * called. Each icon carries the shared FlyingPictures table.
 */
using System.Collections.Immutable;

namespace Heartwood.Content;

public static partial class UiKit
{
    static readonly ImmutableArray<ResourceID_AnimationData> FlyingPictures =
    [
        Handful(ResourceID.Coin, Icons.Coin),
        Handful(ResourceID.Gem, Icons.Gem),
        Handful(ResourceID.Energy, Icons.Energy),
    ];

    /// <summary>A scene's flying rewards, on a canvas of their own under the scene's root.</summary>
    public static UI_RewardEffect FlyingRewards(this Node root)
    {
        var canvas = Canvas.OnScreen("Flying rewards", CanvasOrder.FlyingRewards, root);
        return canvas.Add(
            new UI_RewardEffect
            {
                iconTemplate = FlyingIcon,
                clonesContainer = canvas,
                speed = 1100,
                speedPulse = 1.5f,
                ui_radius = 150,
            }
        );
    }

    /// <summary>
    /// Six sprites in the order of the six images in FlyingIcon: a halo, three copies of the
    /// picture, two sparkles. Change both lists together.
    /// </summary>
    static ResourceID_AnimationData Handful(ResourceID id, Sprite icon) =>
        new(id, [Glows.Halo, icon, icon, icon, Glows.Sparkle, Glows.Sparkle]);

    static UI_RewardAnimationData FlyingIcon()
    {
        var icon = Area(null, 0, 0, "Reward");
        // The images start without sprites. Delays stagger the pops: size 88 is whole after 0.26
        // seconds, 62 after 0.31 and 50 after 0.36.
        return icon.Add(
            new UI_RewardAnimationData
            {
                mainRectTransform = icon,
                animation_data = FlyingPictures,
                images =
                [
                    icon.Icon(null, 170).Colored(Theme.Cream.WithAlpha(0.4f)),
                    icon.Icon(null, 50).AtCenter(-46, -62).PoppingIn(0.1f),
                    icon.Icon(null, 62).AtCenter(48, -40).PoppingIn(0.05f),
                    icon.Icon(null, 88).PoppingIn(),
                    icon.Icon(null, 36).AtCenter(-34, 32).Pulsing(0.6f, 0.4f),
                    icon.Icon(null, 28).AtCenter(14, -104).Pulsing(0.6f, 0.3f),
                ],
            }
        );
    }
}
