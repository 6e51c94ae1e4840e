/*
 * Drives the game, looking for events and a reason to stop at every turn. The pacer says how many
 * frames are due: Advance steps the runtime that often, then updates the sound and draws. With
 * none due, the loop sleeps until the next.
 */
namespace Heartwood.Desktop;

/// <summary>Events, the frames that are due, sound, a picture; and again.</summary>
sealed class MainLoop(Runtime runtime, GlWindow window, GlRenderer renderer, AudioOutput audio)
{
    static readonly TimeSpan MinimisedRest = TimeSpan.FromMilliseconds(100);

    readonly EventPump events = new(window, runtime);
    readonly FramePacer pacer = new(TimeProvider.System);

    /// <summary>Returns when the window is closed or lost, or the condition holds.</summary>
    public void Run(Func<bool> until)
    {
        while (!events.WasClosed && !window.IsLost && !until())
        {
            events.Pump();
            audio.SetPaused(events.IsMinimised);
            // Minimised, the game takes no steps and draws nothing, but wakes about ten times a
            // second to pump events.
            if (events.IsMinimised)
                Thread.Sleep(MinimisedRest);
            else if (pacer.TakeDueFrames() is > 0 and var frames)
                Advance(frames);
            else
                Thread.Sleep(pacer.UntilNextFrame);
        }
    }

    void Advance(int frames)
    {
        // Catches up without extra drawing: 3 due frames make 3 steps but one picture.
        for (var i = 0; i < frames; i++)
        {
            runtime.Step();
            if (runtime.Input.WasPressed(PointerButton.Left))
                Log.Debug($"Pressed at {Input.Pointer:F0} on {Ui.Selected?.Path ?? "no control"}.");
        }

        audio.Update();
        renderer.DrawToWindow(window.Size);
        window.Present();
    }
}
