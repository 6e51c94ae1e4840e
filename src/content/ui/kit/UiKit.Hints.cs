namespace Heartwood.Content;

public static partial class UiKit
{
    /// <summary>A card near the bottom of the screen that says what to do, and shows the mouse doing it. It takes no clicks.</summary>
    public static RectNode Advice(this Node? parent, string text, Sprite? mouse = null)
    {
        const int LettersToALine = 32;
        var card = parent.Plate(Plates.Board(Theme.Cream), 0, 0).Called("Advice");
        card.TakesClicks = false;
        card.Rect.AsRow(16, new(28, 20, 40, 38)).Astride(Anchors.Bottom, 0, 250).PoppingIn(0.2f);
        card.Rect.Icon(mouse ?? Icons.MouseClick, 100);
        var words = card.Rect.Text(text, 42);
        if (text.Length > LettersToALine)
            words.WrappedEvenly(720);
        return card.Rect;
    }

    /// <summary>
    /// The hidden overlay of a scene's first plays: a hand acts out a gesture over the dimmed scene, and a press anywhere
    /// goes on. One point is a click and several are a drag; they count from the middle of the screen.
    /// </summary>
    public static RectNode FingerHint(this Node? parent, string advice, params Vector2[] gesture)
    {
        var overlay = parent.Dimmer("Finger hint", strength: 0.55f).Hidden();
        overlay.TapArea(FingerTutorial.ButtonName).Node.Add(new PressSound());
        overlay.Gesture(gesture);

        overlay.Advice(advice, gesture.Length > 1 ? Icons.MouseDrag : Icons.MouseClick);

        // Most hints hold the scene still, which the player should know: nothing runs out while one is read. The pill
        // keeps to the hint's own line under its card, since anywhere above it would hide what the hint speaks of.
        var foot = overlay.Row(28).Astride(Anchors.Bottom, 0, 90);
        var paused = foot.Pill(0, 84).AsRow(12, new(24, 0, 36, 0)).Called("Paused");
        paused.Icon(Icons.Clock, 64);
        paused.Lettering("Paused", 46);
        foot.Lettering("Click to continue", 48).Pulsing(0.04f);
        overlay.Add(new ShownWhile { Target = paused, Condition = () => Time.Scale == 0 });
        return overlay;
    }

    /// <summary>A hand that clicks one point or drags along several, counted from its parent's middle. It takes no clicks.</summary>
    public static RectNode Gesture(this Node? parent, params Vector2[] points)
    {
        var root = parent.Area(0, 0, "Gesture").AtCenter();
        Image[] trail =
        [
            .. Enumerable.Range(0, points.Length > 1 ? 14 : 0).Select(_ => root.Patch(Color.White, 24, 24, 12)),
        ];
        var ripple = root.Icon(Glows.Ring, 170);
        var hand = root.Icon(Icons.Hand, 190).Pivoted(Icons.HandTip.X, Icons.HandTip.Y).Tilted(20);
        root.Add(
            new GestureMime
            {
                Points = points.Length > 0 ? points : [Vector2.Zero],
                Hand = hand,
                Ripple = ripple,
                Trail = trail,
            }
        );
        return root;
    }

    /// <summary>A hand that keeps tapping the middle of its parent, to point out a button.</summary>
    public static RectNode PointingHand(this Node? parent, float x = 0, float y = 0) =>
        parent.Gesture().AtCenter(x, y).Magnified(0.75f);
}
