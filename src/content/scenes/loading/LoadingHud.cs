/*
 * Lays out the overlay for loading the truck in its constructor and exposes the parts that the
 * level manager drives. The timing bar, the lesson and the invitation share one sheet, while the
 * opening note has another. The joystick and the finger shower both work on the node that holds
 * the lesson's hands, one on the two captions in it and the other on the whole. Good is the one
 * source for the ranges that are judged and for the green strip that is drawn.
 */
namespace Heartwood.Content;

/// <summary>The counters, the timing bar and the hints of loading the truck.</summary>
sealed class LoadingHud
{
    const float BarWidth = 820;
    const float BarHeight = 84;
    const float BarLevel = 210;

    /// <summary>
    /// Keep it symmetric about 0.5: Bar draws the green strip in the middle of the track and takes
    /// only its width from here, 820 * 0.56 = 459.
    /// </summary>
    static readonly FloatRange Good = new(0.22f, 0.78f);

    public LoadingHud(Node root, Sprite cargo)
    {
        var canvas = Canvas.OnScreen("Loading screen", parent: root);
        LevelLabel.Build(canvas);
        Loaded = canvas.HudBanner(Icons.Truck).Label;
        Waiting = canvas.HudCount(cargo).Label;

        var panel = canvas.Sheet("Timing bar");
        // An invisible image over the whole sheet gives presses something to land on.
        panel.Add(new Image { Color = Color.Clear });
        var lesson = panel.Area(0, 0, "Lesson").Astride(Anchors.Bottom, 0, BarLevel + 170).Hidden();
        var hands = lesson.Area(0, 0, "Hands");
        var wait = hands.Lettering("Wait for green...", 64);
        var click = hands.Lettering("Click now!", 76).Colored(Theme.Gold).Hidden();
        var slider = Bar(panel);
        click.Rect.PointingHand(330, 30);

        // The two failing ranges are what Good leaves over, 0 to 0.22 and 0.78 to 1, so no
        // position of the marker is without a verdict.
        TimingBar = panel.Add(
            new UI_SL_NewJoystick
            {
                win_ranges = [Good],
                fail_ranges = [new(0, Good.min), new(Good.max, 1)],
                ranges_slider = slider,
                slider_speed = 0.85f,
                tutorial_root = lesson,
                tutorial_hand = wait.Node,
                tutorial_hand_click = click.Node,
            }
        );

        // It takes the same spot as the lesson, 380 above the lower edge, and starts hidden like
        // it; the two would overlap if shown together.
        var invitation = panel.Lettering("Click on green!", 56).Astride(Anchors.Bottom, 0, BarLevel + 170).Hidden();
        invitation.Rect.PointingHand(330, 30);
        Finger = panel.Add(new StackLogsFingerShower { tutorialFinger = hands, eachLogFinger = invitation.Node });

        var opening = canvas.Sheet("Opening hint");
        var note = opening
            .Advice("Load the cart! Click while the marker is on green.", Icons.MouseClick)
            .AtTop(UiKit.HudTop(BarHeight, row: 1))
            .Hidden();
        // The controller sits on the sheet and not on the note, since the note itself starts
        // hidden.
        opening.Add(new StackLogsTutorialController { tutorRoot = note });
    }

    public Label Loaded { get; }
    public Label Waiting { get; }
    public UI_SL_NewJoystick TimingBar { get; }
    public StackLogsFingerShower Finger { get; }

    static Slider Bar(RectNode panel)
    {
        var board = panel
            .Plate(Plates.Board(Theme.Cream), BarWidth + 70, BarHeight + 84)
            .Astride(Anchors.Bottom, 0, BarLevel);
        // Red fills the whole track and green is laid over it, so the order of these two plates
        // matters.
        var track = board.Rect.Plate(Plates.Filling(Theme.Red, BarHeight), BarWidth, BarHeight).AtCenter(0, 8).Rect;
        track
            .Plate(Plates.Filling(Theme.Green, BarHeight), BarWidth * (Good.max - Good.min), BarHeight)
            .Rect.Icon(Icons.Truck, 76);

        // The marker has no size of its own; the slider moves this point and the patches hang
        // centred on it. The ink patch is 12 larger than the white one, which leaves a rim of 6.
        var marker = track.Area(0, 0, "Marker");
        marker.Patch(Theme.Ink, 30, BarHeight + 30, 14).Rect.Patch(Color.White, 18, BarHeight + 18, 9);
        marker.Icon(Icons.ArrowDown, 76).AtCenter(0, BarHeight);

        // The slider only places the marker; it lies off the screen, so that every press reaches the panel.
        return panel
            .Area(0, 0, "Value")
            .AtBottomLeft(-10, -10)
            .Add(new Slider { Handle = marker, Interactable = false });
    }
}
