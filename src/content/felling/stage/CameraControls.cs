namespace Heartwood.Content;

/// <summary>
/// The strip at the bottom of the screen that turns and raises an orbiting camera. An arrow turns the view only while it
/// is held, so it turns fast enough that a click moves it visibly.
/// </summary>
static class CameraControls
{
    public static void Add(RectNode canvas)
    {
        var strip = canvas.Sheet("Camera controls");
        var left = strip.IconButton(Icons.Back, Theme.Blue, 124).AtBottomLeft(36, 36).Called("Turn left");
        var right = strip.IconButton(Icons.Forward, Theme.Blue, 124).AtBottomRight(36, 36).Called("Turn right");
        var tilt = strip.Pill(0, 92).AsRow(24, new(18, 0)).AtBottom(52);
        strip.Add(
            new UI_CamRotation
            {
                LeftArea = left.Rect,
                RightArea = right.Rect,
                DownArea = tilt.Icon(Icons.ArrowDown, 64).Rect.AsButton().Called("Lower").Rect,
                CamSlider = tilt.Slider(280, Theme.Blue),
                UpArea = tilt.Icon(Icons.ArrowUp, 64).Rect.AsButton().Called("Raise").Rect,
                RotationSpeed = new(130, 30),
            }
        );
        strip.Add(new CamArrows { LArrow = Nudging(left, -1), RArrow = Nudging(right, 1) });
    }

    static Animator Nudging(Button button, int way) =>
        button.Node.Add(
            new Animator()
                .State("rest")
                .State("nudge", new Clip(0.4f, loop: true).Roll(button.Face, (0, 0), (0.2f, way * -10), (0.4f, 0)))
                .While(CamArrows.Held, "nudge", "rest")
        );
}
