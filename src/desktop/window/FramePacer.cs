namespace Heartwood.Desktop;

/// <summary>Turns real time into whole frames, so that play is equally fast at any rate of pictures.</summary>
public sealed class FramePacer(TimeProvider time)
{
    public const int MaxFramesPerPicture = 5;

    // A 60 Hz display delivers its pictures a little early or late. Without this slack it would get none, then two.
    const double Slack = 0.2;

    long last = time.GetTimestamp();
    double owed;

    /// <summary>How long to rest after <see cref="TakeDueFrames"/> found nothing to do.</summary>
    public TimeSpan UntilNextFrame => TimeSpan.FromSeconds(Math.Max(0, 1 - owed) / Time.FramesPerSecond);

    /// <summary>The number of frames to run now. Time beyond what one picture may catch up is forgiven.</summary>
    public int TakeDueFrames()
    {
        var now = time.GetTimestamp();
        owed = Math.Min(owed + time.GetElapsedTime(last, now).TotalSeconds * Time.FramesPerSecond, MaxFramesPerPicture);
        last = now;

        var due = (int)(owed + Slack);
        owed -= due;
        return due;
    }
}
