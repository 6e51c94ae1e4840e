namespace Heartwood.Content;

/// <summary>Brings every sound to one loudness, leaving the room that the mixer's top gain needs.</summary>
public static class Mastering
{
    /// <summary>The root mean square of a sound's loudest tenth of a second.</summary>
    public const float Loudness = 0.1f;

    /// <summary>No sample goes beyond this, so a sound alone cannot clip at the sound slider's +7 dB.</summary>
    public const float Ceiling = 0.4f;

    const float RumbleHertz = 110;
    const int Window = AudioClip.SampleRate / 10;

    public static float[] Finish(Wave wave, bool loops, float loudness)
    {
        // Small speakers cannot play the lowest rumble, so it must not count toward the loudness.
        wave.HighPass(RumbleHertz);
        if (!loops)
            wave.Fade(0.001f, MathF.Min(0.06f, wave.Seconds / 4));

        var samples = wave.Samples;
        var gain = loudness * Loudness / LoudnessOf(samples);
        for (var i = 0; i < samples.Length; i++)
            samples[i] = Ceiling * MathF.Tanh(samples[i] * gain / Ceiling);
        return samples;
    }

    public static float LoudnessOf(ReadOnlySpan<float> samples)
    {
        double energy = 0,
            greatest = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            var leaving = i < Window ? 0 : samples[i - Window];
            energy += samples[i] * samples[i] - leaving * leaving;
            greatest = Math.Max(greatest, energy);
        }
        return (float)Math.Sqrt(greatest / Window);
    }
}
