namespace Heartwood.Content;

// Every playable scene has its goal in the middle of one row, under its level number, and a count on the right.
public static partial class UiKit
{
    const float HudRowHeight = 116;

    /// <summary>How far from the top a piece of this height goes, to sit in a row under the counters.</summary>
    public static float HudTop(float height, int row = 0) =>
        Theme.CountersHeight + 8 + HudRowHeight * (row + 0.5f) - height / 2;

    /// <summary>What a scene says at the top of the screen: its goal or its score.</summary>
    public static IconLabel HudBanner(this Node? parent, Sprite? icon, string text = "")
    {
        var pill = parent.Pill(0, 92).AsRow(14, new(24, 0, 38, 0)).AtTop(HudTop(92));
        return Pair(pill, pill.Icon(icon, 76), pill.Lettering(text, 48));
    }

    /// <summary>A bar in the banner's place, or in a row under it, with a picture of the work at its left end.</summary>
    public static ProgressBar HudBar(this Node? parent, Sprite icon, Color? color = null, int row = 0)
    {
        var bar = parent.Bar(460, 64, color).AtTop(HudTop(64, row), x: 20);
        bar.Rect.Icon(icon, 108).Astride(Anchors.Left, -16);
        return bar;
    }

    public static Slider HudProgress(this Node? parent, Sprite icon) => parent.HudBar(icon).AsSlider();

    public static IconLabel HudCount(this Node? parent, Sprite icon, string text = "", int row = 0) =>
        parent.Counter(icon, text, 190, 68).AtTopRight(20, HudTop(68, row));

    /// <summary>A scene's clock, under its banner.</summary>
    public static IconLabel HudTimer(this Node? parent, string text = "") =>
        parent.Counter(Icons.Clock, text, 240, 84).AtTop(HudTop(84, row: 1));

    /// <summary>Advice that stays up during play.</summary>
    public static RectNode HudHint(this Node? parent, string text, Sprite? mouse = null)
    {
        var card = parent.Advice(text, mouse);

        // A finger hint puts its own advice in the same place, and the result ends the need for any.
        card.GivingWay(() =>
            Scene.Find<FingerTutorial>() is { IsShowing: true } || Scene.Find<UI_FinalWindow>() is { isOpen: true }
        );
        return card;
    }

    /// <summary>Keeps a part of the screen out of sight while something else needs its place.</summary>
    public static void GivingWay(this RectNode part, Func<bool> isNeeded)
    {
        var group = part.Add(new OpacityGroup());
        part.Add(new UiMotion { Pose = _ => group.Alpha = isNeeded() ? 0 : 1 });
    }

    /// <summary>
    /// A hidden word of praise or blame that springs up, large, over the middle of the screen. It may still be up when
    /// the result comes, and then stands back: the window would cover it, and show it round its edges as it pops in.
    /// </summary>
    public static Label HudShout(this Node? parent, string text, Color? color = null)
    {
        var shout = parent.Lettering(text, 120).Colored(color ?? Theme.Gold).AtCenter(0, 420).Tilted(4);
        shout.Rect.GivingWay(() => Scene.Find<UI_FinalWindow>() is { isOpen: true });
        return shout.PoppingIn().Hidden();
    }
}
