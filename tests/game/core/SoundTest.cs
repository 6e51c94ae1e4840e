namespace Heartwood.Game.Tests;

/// <summary>A bare launch, one frame in, with a camera and a sound service whose one clip is a steady level, four seconds long.</summary>
public abstract class SoundTest : IDisposable
{
    protected const float Level = 0.2f;

    protected static readonly AudioClip Steady = new(
        "steady",
        4,
        () => [.. Enumerable.Repeat(Level, 4 * AudioClip.SampleRate)]
    );

    readonly Runtime runtime = new(new());

    protected SoundTest()
    {
        Steady.Render();
        Scene.Root.AddChild("Camera").Add(new Camera());
        Scene.Root.Add(
            new SoundsManager
            {
                Mixers = [Fader],
                Groups =
                [
                    new("main", [new("hum", [new(Steady)]), new("x", [new(Steady)]), new("empty", [])]),
                    new("main", [new("late", [new(Steady)])]),
                ],
            }
        );
        // The service starts in its first frame, with no sounds.
        runtime.Step();
    }

    protected AudioMixerGroup Fader { get; } = new("SoundVol");

    public void Dispose()
    {
        runtime.Dispose();
        GC.SuppressFinalize(this);
    }

    protected void Play(float seconds)
    {
        for (var frame = 0; frame < seconds * Time.FramesPerSecond; frame++)
            runtime.Step();
    }
}
