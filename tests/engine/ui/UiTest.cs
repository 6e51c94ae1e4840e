namespace Heartwood.Engine.Tests;

/// <summary>A launch with one screen canvas, and a mouse to work it with.</summary>
public abstract class UiTest : EngineTest
{
    protected UiTest() => Root = Canvas.OnScreen("Screen", parent: Scene.Root);

    protected RectNode Root { get; }

    /// <summary>A rectangle whose middle is at an offset from its parent's.</summary>
    protected static RectNode Box(Node parent, float width, float height, float x = 0, float y = 0) =>
        new RectNode("Box", parent).Place(Anchors.Center, new(x, y), new(width, height));

    /// <summary>Presses at the first point, moves through the others and lets go.</summary>
    protected void Stroke(params Vector2[] points)
    {
        Runtime.Input.MovePointer(points[0]);
        Runtime.Input.SetButton(PointerButton.Left, true);
        Step();
        foreach (var point in points[1..])
        {
            Runtime.Input.MovePointer(point);
            Step();
        }
        Runtime.Input.SetButton(PointerButton.Left, false);
        Step();
    }
}
