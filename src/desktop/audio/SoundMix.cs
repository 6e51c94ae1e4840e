namespace Heartwood.Desktop;

/// <summary>
/// Mixes what a launch is playing into one channel. <see cref="Listen"/> belongs to the game's thread;
/// <see cref="Render"/> may be called from another, so the sound goes on through a slow frame.
/// </summary>
public sealed class SoundMix
{
    const float Ceiling = 0.95f;
    const float LimiterRecovery = 1 / (0.2f * AudioClip.SampleRate);

    readonly Lock gate = new();
    readonly List<Voice> voices = [];
    readonly List<AudioSource> justStarted = [];
    Runtime? launch;
    float limiterGain = 1;

    /// <summary>Takes in what has started, changed and stopped since the last call.</summary>
    public void Listen()
    {
        if (launch != Runtime.Current)
            TuneIn();

        var listener = Camera.Main?.Node.Position ?? Vector3.Zero;
        lock (gate)
        {
            for (var i = 0; i < justStarted.Count; i++)
                if (!RepeatsAnEarlierStart(i))
                    Begin(justStarted[i]);
            justStarted.Clear();

            foreach (var voice in voices)
                voice.Follow(listener);
            voices.RemoveAll(static voice => voice.IsOver);
        }
    }

    /// <summary>Fills the buffer with the next samples, none beyond ±1. A clip that isn't made yet joins in once it is.</summary>
    public void Render(Span<float> output)
    {
        output.Clear();
        lock (gate)
        {
            foreach (var voice in voices)
                voice.AddTo(output);
        }

        // When sounds pile up the whole mix ducks for a moment, which is far kinder than clipping.
        foreach (ref var sample in output)
        {
            limiterGain = MathF.Min(limiterGain + (1 - limiterGain) * LimiterRecovery, Ceiling / MathF.Abs(sample));
            sample *= limiterGain;
        }
    }

    void TuneIn()
    {
        launch = Runtime.Current;
        justStarted.AddRange(Scene.FindAll<AudioSource>().Where(source => source.IsPlaying));
        AudioSource.Started += justStarted.Add;
    }

    /// <summary>One press may pass through several handlers that each click. Heard together they would only be louder.</summary>
    bool RepeatsAnEarlierStart(int index)
    {
        if (justStarted[index] is not { Loop: false, Clip: { } clip } source)
            return false;

        for (var i = 0; i < index; i++)
            if (
                justStarted[i] != source
                && justStarted[i].Clip?.Name == clip.Name
                && justStarted[i].Node.Parent == source.Node.Parent
            )
                return true;
        return false;
    }

    void Begin(AudioSource source)
    {
        foreach (var voice in voices)
        {
            if (voice.Source == source)
                voice.Release();
        }

        if (source.Clip is not { } clip)
            return;

        voices.Add(new(source, clip));
        if (!clip.IsRendered)
            Task.Run(clip.Render);
    }
}
