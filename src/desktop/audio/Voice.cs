namespace Heartwood.Desktop;

/// <summary>One playing of a clip. It follows its source, and fades out when that stops, so that nothing ends on a click.</summary>
sealed class Voice(AudioSource source, AudioClip clip)
{
    const float Inaudible = 0.0003f;

    // Each is the share of the way to the wanted gain that one sample covers.
    const float Glide = 1 / (0.01f * AudioClip.SampleRate);
    const float RingOut = 1 / (0.12f * AudioClip.SampleRate);

    double cursor;
    float gain,
        wantedGain,
        pitch;
    bool loops,
        begun,
        released,
        ranOut;

    public AudioSource Source => source;
    public bool IsOver => ranOut || (released && (gain < Inaudible || !clip.IsRendered));

    /// <summary>Reads the source, on the game's thread.</summary>
    public void Follow(Vector3 listener)
    {
        if (released)
            return;

        (wantedGain, pitch, loops) = (source.GainAt(listener), source.Pitch, source.Loop);
        if (!begun)
        {
            // A loop joins in wherever its source is; anything else is heard from its attack, however late.
            (cursor, gain) = loops ? (source.Position * AudioClip.SampleRate, 0f) : (0f, wantedGain);
            begun = true;
        }
        if (!source.IsPlaying)
            Release();
    }

    public void Release() => (released, wantedGain) = (true, 0);

    public void AddTo(Span<float> output)
    {
        if (!clip.IsRendered)
            return;

        var samples = clip.Samples;
        var glide = released && !loops ? RingOut : Glide;
        foreach (ref var sample in output)
        {
            if (cursor >= samples.Length - (loops ? 0 : 1))
            {
                ranOut = !loops;
                if (ranOut)
                    return;
                cursor %= samples.Length;
            }

            var index = (int)cursor;
            gain += (wantedGain - gain) * glide;
            sample += gain * float.Lerp(samples[index], samples[(index + 1) % samples.Length], (float)(cursor - index));
            cursor += pitch;
        }

        // A gain left to dwindle for ever would sink into the slow, denormal numbers.
        if (wantedGain == 0 && gain < Inaudible)
            gain = 0;
    }
}
