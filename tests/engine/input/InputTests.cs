/*
 * Feeds raw pointer and finger events to the runtime between steps and checks what game code sees
 * after each one. Events are queued, so several that come within one frame are spread over later
 * steps where merging them would lose a press or a lift.
 */
namespace Heartwood.Engine.Tests;

public class InputTests : EngineTest
{
    [Fact]
    public void AFlickAndAClickWithinOneFrameArriveWhole()
    {
        Runtime.Input.MovePointer(new(10, 0));
        Runtime.Input.SetButton(PointerButton.Left, true);
        Runtime.Input.MovePointer(new(20, 0));
        Runtime.Input.MovePointer(new(50, 0));
        Runtime.Input.SetButton(PointerButton.Left, false);
        Runtime.Input.SetButton(PointerButton.Left, true);
        Runtime.Input.SetButton(PointerButton.Left, false);

        // Each press and lift gets a step of its own, while the two moves merge into one from 10
        // to 50, a delta of 40. The closing null shows that nothing is left over.
        Touch?[] expected =
        [
            new(TouchPhase.Began, new(10, 0), default),
            new(TouchPhase.Moved, new(50, 0), new(40, 0)),
            new(TouchPhase.Ended, new(50, 0), default),
            new(TouchPhase.Began, new(50, 0), default),
            new(TouchPhase.Ended, new(50, 0), default),
            null,
        ];
        foreach (var touch in expected)
        {
            Step();
            Assert.Equal(touch, Input.Touch);
        }
    }

    [Fact]
    public void FingersKeepTheOrderInWhichTheyWentDownAndWaitOnlyForThePointer()
    {
        var (a, b, c, d) = (new Vector2(1, 1), new Vector2(2, 2), new Vector2(3, 3), new Vector2(4, 4));
        Runtime.Input.PressFinger(7, a);
        Runtime.Input.SetButton(PointerButton.Left, true);
        Runtime.Input.PressFinger(9, b);
        Runtime.Input.MoveFinger(7, c);
        Step();
        // The button's press ends the first step's share, so finger 9 and the move of finger 7
        // come with the second.
        Assert.Equal([a], Input.Fingers);

        Step();
        Assert.Equal([c, b], Input.Fingers);

        Runtime.Input.LiftFinger(7);
        // Finger 7 is already up and finger 9 already down, so this move and the second press are
        // ignored, and 9 stays at d.
        Runtime.Input.MoveFinger(7, a);
        Runtime.Input.MoveFinger(9, d);
        Runtime.Input.PressFinger(9, a);
        Step();
        Assert.Equal([d], Input.Fingers);

        Runtime.Input.LiftFinger(9);
        Step();
        Assert.Empty(Input.Fingers);
    }
}
