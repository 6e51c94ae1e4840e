namespace Heartwood.Content;

/// <summary>The voices from which tunes and noises are put together.</summary>
public static class Instruments
{
    public static Wave Bell(float hertz) => Bell(hertz, 0.8f);

    public static Wave Bell(float hertz, float seconds) =>
        Struck(hertz, seconds, [(1, 1), (2, 0.25f), (3.01f, 0.12f), (4.2f, 0.05f)]);

    public static Wave Marimba(float hertz) => Struck(hertz, 0.7f, [(1, 1), (4, 0.25f), (9.2f, 0.04f)]);

    public static Wave Bass(float hertz) =>
        Struck(hertz, 1.3f, [(1, 1), (2, 0.5f), (3, 0.2f), (4, 0.06f)]).Fade(0.012f, 0.1f);

    public static Wave Guitar(float hertz) =>
        Struck(hertz, 1.6f, [(1, 1), (2, 0.55f), (3, 0.4f), (4, 0.2f), (5, 0.08f), (6, 0.09f), (7, 0.05f)]);

    /// <summary>A block of wood, knocked.</summary>
    public static Wave Knock(float hertz, float seconds = 0.16f) =>
        Struck(hertz, seconds, [(1, 1), (1.59f, 0.6f), (2.57f, 0.5f), (4.1f, 0.3f)]);

    /// <summary>A piece of metal, hit.</summary>
    public static Wave Clang(float hertz, float seconds) =>
        Struck(hertz, seconds, [(1, 1), (1.47f, 0.8f), (2.09f, 0.7f), (2.76f, 0.6f), (3.9f, 0.4f), (5.4f, 0.3f)]);

    /// <summary>Something heavy meeting the ground.</summary>
    public static Wave Thud(float hertz, float seconds) =>
        Wave.Sine(seconds, t => hertz * (1 + 1.2f * MathF.Exp(-14 * t))).Decay().Drive(1.8f);

    /// <summary>A drop or a bubble: a short note that leaps upward.</summary>
    public static Wave Blip(float hertz, float seconds = 0.08f) =>
        Wave.Sine(seconds, t => hertz * (1 + t)).Decay(0.004f);

    public static Wave Horn(float hertz, float seconds) =>
        Wave.Cycles(seconds, t => hertz * (1 + 0.005f * t * MathF.Sin(t * seconds * 5.5f * MathF.Tau)), Sawtooth)
            .LowPass(t => hertz * (2 + 2.5f * MathF.Exp(-2.5f * t)))
            .Fade(0.02f, seconds * 0.45f);

    public static Wave Flute(float hertz, float seconds)
    {
        float Vibrato(float t) => hertz * (1 + 0.006f * t * MathF.Sin(t * seconds * 5 * MathF.Tau));
        return Wave.Sine(seconds, Vibrato)
            .Add(Wave.Sine(seconds, t => 2 * Vibrato(t)), 0.14f)
            .Fade(0.05f, seconds * 0.6f);
    }

    /// <summary>A piston engine: a sharp firing pulse at the given rate, heard through a muffler.</summary>
    public static Wave Motor(Take take, float seconds, Func<float, float> firings, float muffler)
    {
        static float Pulse(float phase) => MathF.Min(1, phase * 25) * MathF.Exp(-5 * phase);

        var pulses = Wave.Cycles(seconds, firings, Pulse);
        var exhaust = take.Noise(seconds);
        for (var i = 0; i < exhaust.Samples.Length; i++)
            exhaust.Samples[i] = pulses.Samples[i] * (1 + 1.1f * exhaust.Samples[i]) - 0.18f;
        var rasp = new Wave(seconds).Add(exhaust).BandPass(muffler * 0.6f, 3);
        return exhaust.LowPass(muffler).Add(rasp, 2).Drive(2);
    }

    /// <summary>A spinning blade or an electric motor.</summary>
    public static Wave Whine(float seconds, Func<float, float> hertz, float brightness) =>
        Wave.Cycles(seconds, hertz, Sawtooth).LowPass(brightness);

    /// <summary>A frequency that wavers a whole number of times, which keeps a loop seamless.</summary>
    public static Func<float, float> Wavering(float hertz, float depth, int times) =>
        t =>
            hertz
            * (1 + depth * (MathF.Sin(t * times * MathF.Tau) + 0.5f * MathF.Sin(t * (2 * times + 1) * MathF.Tau)));

    /// <summary>A frequency that sets off quickly and settles on its goal.</summary>
    public static Func<float, float> Gliding(float from, float to) => t => float.Lerp(to, from, MathF.Pow(1 - t, 3));

    static float Sawtooth(float phase)
    {
        // The flank is given a little width, since a sheer one would alias.
        const float Flank = 0.06f;
        return phase < Flank ? 2 * phase / Flank - 1 : 1 - 2 * (phase - Flank) / (1 - Flank);
    }

    // The higher a partial, the sooner it dies.
    static Wave Struck(float hertz, float seconds, ReadOnlySpan<(float Ratio, float Gain)> partials)
    {
        var wave = new Wave(seconds);
        foreach (var (ratio, gain) in partials)
            wave.Add(Wave.Sine(seconds / MathF.Pow(ratio, 0.6f), hertz * ratio).Decay(), gain);
        return wave;
    }
}
