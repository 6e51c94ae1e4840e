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
}
