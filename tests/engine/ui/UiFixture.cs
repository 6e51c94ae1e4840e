namespace Heartwood.Engine.Tests;

/// <summary>A launch with one screen canvas, and a mouse to work it with.</summary>
public abstract class UiFixture : IDisposable
{
    readonly List<LogEntry> errors = [];

    protected UiFixture()
    {
        Game = new(new() { Log = entry => errors.AddRange(entry.Level == LogLevel.Error ? [entry] : []) });
        Root = Canvas.OnScreen("Screen", parent: Scene.Root);
    }

    protected Runtime Game { get; }
    protected RectNode Root { get; }

    public void Dispose()
    {
        Game.Dispose();
        Assert.Empty(errors);
    }

    /// <summary>A rectangle whose middle is at an offset from its parent's.</summary>
    protected static RectNode Box(Node parent, float width, float height, float x = 0, float y = 0) =>
        new RectNode("Box", parent).Place(Anchors.Center, new(x, y), new(width, height));

    protected void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
            Game.Step();
    }

    /// <summary>Presses at the first point, moves through the others and lets go.</summary>
    protected void Stroke(params Vector2[] points)
    {
        Game.Input.MovePointer(points[0]);
        Game.Input.SetButton(PointerButton.Left, true);
        Step();
        foreach (var point in points[1..])
        {
            Game.Input.MovePointer(point);
            Step();
        }
        Game.Input.SetButton(PointerButton.Left, false);
        Step();
    }
}
