namespace Heartwood.Game;

/// <summary>The modal card that stands in for an advertisement. Scene time is held while it counts down.</summary>
public sealed class PlaceholderAdCard : Component
{
    public const int Seconds = 3;

    Action<bool>? closed;
    float heldTimeScale;

    public required Node Window { get; init; }

    /// <summary>Shows the seconds that are left.</summary>
    public required Action<float> ShowRemaining { get; init; }

    public bool IsShowing => closed is not null;

    /// <param name="onClosed">Told whether the countdown ran to its end.</param>
    public void Show(Action<bool> onClosed)
    {
        closed = onClosed;
        heldTimeScale = Time.Scale;
        Time.Scale = 0;
        Window.Active = true;
        Run(CountDown());
    }

    public void CloseEarly() => Close(watched: false);

    IEnumerator<Wait> CountDown()
    {
        for (var frames = Seconds * Time.FramesPerSecond; frames > 0; frames--)
        {
            ShowRemaining(frames * Time.FrameSeconds);
            yield return Wait.NextFrame;
        }
        Close(watched: true);
    }

    void Close(bool watched)
    {
        if (closed is not { } report)
            return;

        closed = null;
        StopRoutines();
        Window.Active = false;
        // Whoever restarted time behind the card meant it.
        if (Time.Scale == 0)
            Time.Scale = heldTimeScale;
        report(watched);
    }
}
