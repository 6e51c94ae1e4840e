/*
 * Checks which control a press, drag, wheel turn or finger reaches, and what is left for the world
 * behind the interface. Tests place controls under Root or on a canvas in the world, play input
 * through Stroke or Runtime.Input, and compare the names that the buttons wrote to the shared list
 * of clicks, or the state of the control. For the world's side, a Witness component adds up the
 * input it sees in each update, and is cleared between rounds.
 */
namespace Heartwood.Engine.Tests;

public class PointerTests : UiTest
{
    readonly List<string> clicks = [];

    static Vector2 Middle => Screen.Center;

    Button NewButton(Node parent, string name, float y = 0) =>
        Box(parent, 200, 100, y: y).Add(new Button { OnClick = () => clicks.Add(name) });

    [Fact]
    public void AClickGoesToWhatIsOnTopEvenIfThatIsTransparent()
    {
        NewButton(Root, "scene");
        // This canvas stands above the scene in spite of its order of -5, so it takes the first
        // stroke until it is hidden.
        var kept = NewButton(Canvas.OnScreen("Kept", order: -5, Scene.PersistentRoot), "persistent");
        Stroke(Middle);

        kept.Node.Active = false;
        Stroke(Middle);

        // Added to Root after the button, the veil swallows the third stroke though nothing of it
        // shows, so four strokes leave three names.
        var veil = new RectNode("Veil", Root).Fill().Add(new Image { Color = Color.Clear });
        Stroke(Middle);

        veil.TakesClicks = false;
        Stroke(Middle);

        Assert.Equal(["persistent", "scene", "scene"], clicks);
    }

    [Fact]
    public void AButtonForgivesAWobbleButNotAReleaseElsewhereAndRestsWhileDisabled()
    {
        var button = NewButton(Root, "button");
        // The button reaches 100 to each side of the middle: a release 60 away is still on it, one
        // 300 away is not.
        Stroke(Middle, Middle + new Vector2(60, 0));
        Stroke(Middle, Middle + new Vector2(300, 0));
        button.Interactable = false;
        Stroke(Middle);

        Assert.Single(clicks);
    }

    [Fact]
    public void AButtonCanBeReboundDuringItsClickAndClickedFromCodeWhileHidden()
    {
        var button = NewButton(Root, "first");
        // This handler replaces OnClick while it is being invoked. Delegates are immutable, so the
        // running click ends with the old handlers and "second" waits for the next click.
        button.OnClick += () => button.OnClick = () => clicks.Add("second");
        Stroke(Middle);
        Assert.Equal(["first"], clicks);

        button.Node.Active = false;
        button.Click();
        Assert.Equal(["first", "second"], clicks);
    }

    [Fact]
    public void TheSelectionOutlivesTheReleaseButNotBeingHidden()
    {
        var button = NewButton(Root, "button");
        Stroke(Middle);
        Assert.Same(button.Node, Ui.Selected);

        Stroke(Vector2.One);
        Assert.Null(Ui.Selected);

        Stroke(Middle);
        // No frame passes between hiding and showing, so a check made only at the next step would
        // miss that the button was ever hidden.
        button.Node.Active = false;
        button.Node.Active = true;
        Assert.Null(Ui.Selected);
    }

    [Fact]
    public void ATapAreaInTheWorldFollowsTheCameraAndIsNotClickedByADrag()
    {
        var camera = Scene.Root.AddChild("Camera").Add(new Camera());
        var sign = Canvas.Billboard(
            "Sign",
            new(200, 100),
            Scene.Root.AddChild("Post", new(1, 2, 10)),
            worldUnitsPerUnit: 0.01f
        );
        var button = NewButton(sign, "sign");
        var point = camera.WorldToScreen(sign.Position).XY;

        Stroke(point, point + new Vector2(40, 0));
        Assert.Empty(clicks);
        Stroke(point);
        Assert.Single(clicks);

        // Turned by 180 degrees, the camera has the sign behind it, so no point on the screen can
        // press it.
        camera.Node.LocalEuler = new(0, 180, 0);
        Assert.Null(Ui.FindPressPoint(button));
    }

    [Fact]
    public void AScrollViewClipsTakesOverDragsAndStopsAtItsEnds()
    {
        var window = Box(Root, 400, 400);
        // The content hangs from the window's top edge, as wide as the window and 1000 high. That
        // puts "near" 200 below the top, in the middle of the view, and "far" 900 below it,
        // outside the 400 that show.
        var content = new RectNode("Content", window).Place(new(Vector2.UnitY, Vector2.One), default, new(0, 1000));
        var view = window.Add(new ScrollView { Content = content });
        var (near, far) = (NewButton(content, "near", y: 300), NewButton(content, "far", y: -400));
        Assert.Null(Ui.FindPressPoint(far));

        Stroke(Middle, Middle + new Vector2(0, 100));
        Assert.Empty(clicks);
        // The view may glide on after the drag of 100, but no further than 1000 - 400 = 600.
        Assert.InRange(view.Offset, 100, 600);

        Runtime.Input.TurnWheel(-20);
        Step(60);
        Assert.Equal(1, view.NormalizedPosition);
        Stroke(Ui.FindPressPoint(far)!.Value);
        Assert.Equal(["far"], clicks);

        view.Reveal(near.Rect);
        Assert.Equal(0, view.Offset);
    }

    [Fact]
    public void ASliderTakesADragButOneThatOnlyShowsAValueLetsItScrollTheView()
    {
        var window = Box(Root, 400, 400);
        var content = new RectNode("Content", window).Place(new(Vector2.UnitY, Vector2.One), default, new(0, 1000));
        var view = window.Add(new ScrollView { Content = content });
        var bar = Box(content, 360, 60, y: 300).Add(new Slider { Value = 0.5f });
        // More sideways than upwards, but enough of both that either the slider or the view could
        // take the drag.
        var diagonal = new Vector2(80, 50);

        // The point serves both drags: the first must leave the view at 0, or the bar would no
        // longer be under it for the second.
        var start = bar.ScreenPointOf(0.5f);
        Stroke(start, start + diagonal, start + 2 * diagonal);
        Assert.Equal((0, true), (view.Offset, bar.Value > 0.5f));

        bar.Value = 0.5f;
        bar.Interactable = false;
        Stroke(start, start + diagonal, start + 2 * diagonal);
        Assert.Equal(0.5f, bar.Value);
        Assert.InRange(view.Offset, 50, 600);
    }

    [Fact]
    public void ASliderFollowsThePointerAndCanBeSetSilently()
    {
        List<float> heard = [];
        var track = Box(Root, 400, 60);
        var knob = Box(track, 60, 60);
        var slider = track.Add(
            new Slider
            {
                Value = 3,
                MaxValue = 10,
                WholeNumbers = true,
                Handle = knob,
                OnValueChanged = heard.Add,
            }
        );

        // On a scale of 0 to 10, 0.52 is 5.2 and becomes 5, while 1.4 is past the end and stops at
        // 10. The silent 0 is not heard, yet the next step moves the knob to the left end.
        Stroke(slider.ScreenPointOf(0.52f), slider.ScreenPointOf(1.4f));
        slider.SetValueWithoutNotify(0);
        Step();

        Assert.Equal([5, 10], heard);
        Assert.Equal(track.ScreenBounds.Min.X, knob.Position.X);
    }

    [Fact]
    public void AWindowHoldsThePointerTheWheelAndFingersFromTheWorldButNotFromWhatItHolds()
    {
        var world = Live("World").Add(new Witness());
        var window = new RectNode("Window", Root).Fill();
        window.Add(new Dimmer());
        var track = Box(window, 400, 60, y: 300);
        var slider = track.Add(new Slider { Value = 0.5f });
        var list = Box(window, 400, 400, y: -300);
        var content = new RectNode("Content", list).Place(new(Vector2.UnitY, Vector2.One), default, new(0, 1000));
        var view = list.Add(new ScrollView { Content = content });

        // Presses start in the gap between the track and the list, where only the dimmed window
        // lies under them. A Step follows each change because the witness looks once in an update,
        // and would miss a press and release within one frame.
        void Play()
        {
            world.Clear();
            // A span of constants needs no array on the heap, which matters because Play itself is
            // measured for allocation.
            foreach (var button in (ReadOnlySpan<PointerButton>)[PointerButton.Left, PointerButton.Right])
            {
                Runtime.Input.MovePointer(Middle);
                Runtime.Input.SetButton(button, true);
                Step();
                Runtime.Input.MovePointer(Middle + new Vector2(-200, -300));
                Step();
                Runtime.Input.SetButton(button, false);
                Step();
            }
            Runtime.Input.TurnWheel(3);
            Step();
            Runtime.Input.PressFinger(1, Middle);
            Runtime.Input.PressFinger(2, Middle + new Vector2(100, 0));
            Step();
            Runtime.Input.MoveFinger(2, Middle + new Vector2(300, 0));
            Step();
            Runtime.Input.LiftFinger(1);
            Runtime.Input.LiftFinger(2);
            Step();
        }

        Play();
        Assert.Equal(default, world.Seen);
        Assert.Equal(0, Allocation.LeastBy(Play));
        Stroke(slider.ScreenPointOf(0.5f), slider.ScreenPointOf(0.9f));
        Runtime.Input.MovePointer(list.ScreenBounds.Center);
        Runtime.Input.TurnWheel(-20);
        Step(30);
        Assert.True(slider.Value > 0.5f && view.Offset > 0, "What the window holds takes the pointer.");

        // The same input now reaches the world in full, which shows that the empty result before
        // was the window's doing.
        window.Active = false;
        Play();
        Assert.Equal(new Seen(Presses: 2, Releases: 2, Moved: true, Wheel: 3, Fingers: 2), world.Seen);
    }

    [Fact]
    public void APressGoesBackToTheWorldOnceItsControlIsHiddenAndNeverComesFromATapAreaInIt()
    {
        var world = Live("World").Add(new Witness());
        var button = NewButton(Root, "hint");
        var camera = Scene.Root.AddChild("Camera").Add(new Camera());
        var sign = Canvas.Billboard("Sign", new(200, 100), Scene.Root.AddChild("Post", new(1, 2, 10)), 0.01f);
        NewButton(sign, "sign");

        Runtime.Input.MovePointer(Middle);
        Runtime.Input.SetButton(PointerButton.Left, true);
        Step();
        Assert.Same(button.Node, Ui.Held);
        // Hiding the held control gives up its press: the world gets the movement and the release
        // without having seen a press, and the button is not clicked.
        button.Node.Active = false;
        Runtime.Input.MovePointer(Middle + new Vector2(100, 0));
        Step(2);
        Runtime.Input.SetButton(PointerButton.Left, false);
        Step();
        Assert.Equal(new Seen(Presses: 0, Releases: 1, Moved: true, Wheel: 0), world.Seen);

        // A click that closes its window is the window's to the end.
        world.Clear();
        button.Node.Active = true;
        button.OnClick += () => button.Node.Active = false;
        Stroke(Middle);
        Assert.Equal(default, world.Seen);
        Assert.Equal(["hint"], clicks);

        world.Clear();
        clicks.Clear();
        // The button on the screen hid itself in its last click, so it is not in the way. The sign
        // is clicked and the world still sees the press, as a control in the world does not
        // withhold it.
        Stroke(camera.WorldToScreen(sign.Position).XY);
        Assert.Equal(["sign"], clicks);
        Assert.Equal(1, world.Seen.Presses);
    }

    /// <summary>A window that dims the screen: a control that does nothing but stand over it.</summary>
    sealed class Dimmer : Control;

    /// <summary>What a part of the world that reads the input with no thought of the interface has seen.</summary>
    /// <param name="Fingers">The most that were down at once.</param>
    readonly record struct Seen(int Presses, int Releases, bool Moved, float Wheel, int Fingers = 0);

    /// <summary>
    /// Seen is a value replaced as a whole in each update, so counting allocates nothing and one
    /// comparison covers every count.
    /// </summary>
    sealed class Witness : Component
    {
        public Seen Seen { get; private set; }

        public void Clear() => Seen = default;

        protected override void OnUpdate()
        {
            // Pointer movement counts only while a button is held, so hovering alone does not set
            // Moved.
            var moved = Input.PointerDelta != Vector2.Zero && (Input.IsHeld() || Input.IsHeld(PointerButton.Right));
            Seen = new(
                Seen.Presses + (Input.WasPressed() ? 1 : 0) + (Input.WasPressed(PointerButton.Right) ? 1 : 0),
                Seen.Releases + (Input.WasReleased() ? 1 : 0) + (Input.WasReleased(PointerButton.Right) ? 1 : 0),
                Seen.Moved || moved || Input.Touch is { Phase: TouchPhase.Moved },
                Seen.Wheel + Input.Wheel,
                Math.Max(Seen.Fingers, Input.Fingers.Count)
            );
        }
    }
}
