namespace Heartwood.Content;

public static partial class UiKit
{
    /// <summary>
    /// The hidden overlay of a scene's first plays: a hand acts out a gesture over the dimmed scene, and a press anywhere
    /// goes on. One point is a click and several are a drag; they count from the middle of the screen.
    /// </summary>
    public static RectNode FingerHint(this Node? parent, string advice, params Vector2[] gesture)
    {
        var overlay = parent.Dimmer("Finger hint", strength: 0.55f).Hidden();
        overlay.TapArea(FingerTutorial.ButtonName);
        overlay.Gesture(gesture);

        overlay.Advice(advice, gesture.Length > 1 ? Icons.MouseDrag : Icons.MouseClick).Astride(Anchors.Bottom, 0, 330);
        overlay.Lettering("Click to continue", 48).Astride(Anchors.Bottom, 0, 140).Pulsing(0.04f);
        return overlay;
    }

    /// <summary>A card that pops in to say what to do, with the mouse doing it.</summary>
    public static RectNode Advice(this Node? parent, string text, Sprite mouse)
    {
        var note = parent.Plate(Plates.Board(Theme.Cream), Theme.WindowWidth, 0).Rect.AsRow(20, new(30, 30, 30, 48));
        note.Icon(mouse, 130);
        note.Paragraph(text, 46, 660);
        return note.PoppingIn();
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
