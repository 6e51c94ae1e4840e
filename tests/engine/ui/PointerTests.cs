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
        var kept = NewButton(Canvas.OnScreen("Kept", order: -5, Scene.PersistentRoot), "persistent");
        Stroke(Middle);

        kept.Node.Active = false;
        Stroke(Middle);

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
        Assert.True(Ui.IsScreenControlSelected);

        Stroke(Vector2.One);
        Assert.Null(Ui.Selected);

        Stroke(Middle);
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
        Assert.False(Ui.IsScreenControlSelected);

        camera.Node.LocalEuler = new(0, 180, 0);
        Assert.Null(Ui.FindPressPoint(button));
    }

    [Fact]
    public void AScrollViewClipsTakesOverDragsAndStopsAtItsEnds()
    {
        var window = Box(Root, 400, 400);
        var content = new RectNode("Content", window).Place(new(Vector2.UnitY, Vector2.One), default, new(0, 1000));
        var view = window.Add(new ScrollView { Content = content });
        var (near, far) = (NewButton(content, "near", y: 300), NewButton(content, "far", y: -400));
        Assert.Null(Ui.FindPressPoint(far));

        Stroke(Middle, Middle + new Vector2(0, 100));
        Assert.Empty(clicks);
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
        var diagonal = new Vector2(80, 50);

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

        Stroke(slider.ScreenPointOf(0.52f), slider.ScreenPointOf(1.4f));
        slider.SetValueWithoutNotify(0);
        Step();

        Assert.Equal([5, 10], heard);
        Assert.Equal(track.ScreenBounds.Min.X, knob.Position.X);
    }
}
