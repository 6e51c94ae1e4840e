namespace Heartwood.Game;

/// <summary>Flashes the good verdict at the 1 key and the bad one at the 2 key.</summary>
[Dormant("A recording aid: a developer hangs it on a scene to film both verdicts on demand.")]
public sealed class ShowCanvasOnButton : Component
{
    const float ShownSeconds = 2;

    public required Node GoodCanvas { get; init; }
    public required Node BadCanvas { get; init; }

    protected override void OnUpdate()
    {
        if (Input.WasPressed(Key.Digit1))
            Flash(GoodCanvas);
        if (Input.WasPressed(Key.Digit2))
            Flash(BadCanvas);
    }

    void Flash(Node canvas)
    {
        canvas.Active = true;
        After(Wait.Seconds(ShownSeconds), () => canvas.Active = false, owner: canvas);
    }
}
