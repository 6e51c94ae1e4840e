using System.Diagnostics;

namespace Heartwood.Playtest;

/// <summary>
/// Draws every frame of a session, as the game's window does, and notes the memory of the process and of the managed
/// heap at each minute of play, so that a long game shows whether either grows.
/// </summary>
sealed class DrawnPlay : IDisposable
{
    const int Megabyte = 1 << 20;

    /// <summary>About as often as the window draws on a processor: it runs the frames that it could not draw.</summary>
    const int FramesPerPicture = 3;

    readonly Session session;
    readonly GlWindow window = GlWindow.OpenHidden();
    readonly GlRenderer renderer;
    readonly List<(int Minute, long ProcessMb, long ManagedMb)> minutes = [];
    readonly Process process = Process.GetCurrentProcess();

    public DrawnPlay(Session session)
    {
        this.session = session;
        renderer = new GlRenderer(window.Gl, Quality.Suiting(window.Gl));
        session.Stepped += Draw;
    }

    public object Report =>
        new
        {
            PeakRssMb = PeakRssMb(),
            Minutes = minutes.Select(sample => new[] { sample.Minute, sample.ProcessMb, sample.ManagedMb }),
        };

    public void Dispose()
    {
        session.Stepped -= Draw;
        renderer.Dispose();
        window.Dispose();
        process.Dispose();
    }

    void Draw()
    {
        if (session.Frames % FramesPerPicture == 0)
            renderer.DrawUnseen(Photographer.UsualSize);
        if (session.Seconds < 60 * minutes.Count)
            return;

        process.Refresh();
        minutes.Add((minutes.Count, process.WorkingSet64 / Megabyte, GC.GetTotalMemory(false) / Megabyte));
        Console.Error.WriteLine(
            $"minute {minutes[^1].Minute}: {minutes[^1].ProcessMb} MB, {minutes[^1].ManagedMb} MB managed"
        );
    }

    long PeakRssMb()
    {
        process.Refresh();
        return process.PeakWorkingSet64 / Megabyte;
    }
}
