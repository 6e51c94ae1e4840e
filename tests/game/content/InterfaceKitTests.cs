/*
 * Drives interface widgets in a running scene and checks what they show after a number of steps.
 * xUnit makes a new instance for each test, so the game started in the constructor and its canvas
 * are fresh every time. The tests build on that canvas, step the game and read the result.
 */
namespace Heartwood.Game.Tests;

public sealed class InterfaceKitTests : GameTest
{
    readonly RectNode canvas;

    public InterfaceKitTests()
    {
        Start();
        canvas = Canvas.OnScreen("Screen", parent: Scene.Root);
    }

    [Fact]
    public void AWindowPopsInWhileTimeStandsStillAndCloses()
    {
        var window = canvas.Window("Title").Closable();
        // With game time stopped, the window can reach full size only if its pop-in runs on
        // unscaled time.
        Time.Scale = 0;
        window.Root.Active = true;
        Assert.True(window.Body.LocalScale.X < 1);

        StepSeconds(0.5f);
        Assert.Equal(1, window.Body.LocalScale.X, 0.001f);

        window.Body.GetInChildren<Button>()?.Click();
        Assert.False(window.Root.Active);
    }

    [Fact]
    public void ABarAppearsAtItsValueAndGlidesToLaterOnes()
    {
        var bar = canvas.Bar(400, value: 0.5f);
        Step();
        Assert.Equal(0.5f, bar.Shown.FillAmount);

        bar.AsSlider().Value = 1;
        Step(3);
        // Three steps in, the fill must have left 0.5 without reaching 1, which rules out a jump.
        Assert.InRange(bar.Shown.FillAmount, 0.51f, 0.9f);

        StepSeconds(1);
        Assert.Equal(1, bar.Shown.FillAmount);
    }

    /// <summary>Without a parent of its own it takes whatever rectangle carries the tag, not only a canvas.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheOffscreenPointerStandsAtTheEdgeOnlyWhileItsTargetIsOutOfView(bool parentGiven)
    {
        Scene.Root.AddChild("Camera").Add(new Camera());
        var panel = canvas.Area(540, 960).AtBottomLeft();
        panel.Tag = Tags.OffscreenPointerCanvas;
        var target = Scene.Root.AddChild("Target", new(0, 0, 10));
        var arrow = UiKit.Icon(null, Icons.ArrowDown).AtBottomLeft().Rect;
        target.Add(
            new ui_WorldOffscreenPointer
            {
                PointedObject = target,
                PointerParent = parentGiven ? canvas : null,
                PointerTemplate = () => arrow,
            }
        );
        Step(2);
        Assert.Equal((false, parentGiven ? canvas : panel), (arrow.Active, arrow.Parent));

        target.Position = new(50, 0, 10);
        Step();
        Assert.True(arrow.Active);
        // The target is far to the right at the camera's height, so the arrow belongs halfway up
        // the right edge: (540, 480) in the 540 by 960 panel. A quarter turn makes the down arrow
        // point right.
        Assert.Equal(new Vector2(1, 0.5f) * ((RectNode)arrow.Parent!).Size, arrow.AnchoredPosition);
        Assert.Equal(90, arrow.Angle, 0.01f);
    }
}
