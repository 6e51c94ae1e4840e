namespace Heartwood.Content;

/// <summary>
/// A stretch of sound on the workbench. Every operation changes it in place and returns it, so a recipe reads as a
/// chain. Parameters that vary are functions of the progress through the wave, from 0 to 1.
/// </summary>
public sealed class Wave(float seconds, bool loops = false)
{
    const int Rate = AudioClip.SampleRate;
    const int FilterRunUp = Rate / 10;
    const float FlatSharpness = 0.7f;

    enum Pass
    {
        Low,
        Band,
        High,
    }

    public float[] Samples { get; } = new float[(int)(seconds * Rate)];

    public float Seconds => seconds;

    public static Wave Noise(float seconds, Random random)
    {
        var wave = new Wave(seconds);
        for (var i = 0; i < wave.Samples.Length; i++)
            wave.Samples[i] = random.NextSingle() * 2 - 1;
        return wave;
    }

    public static Wave Sine(float seconds, float hertz) => Sine(seconds, _ => hertz);

    public static Wave Sine(float seconds, Func<float, float> hertz) =>
        Oscillate(seconds, hertz, phase => MathF.Sin(phase * MathF.Tau), tuning: 1);

    /// <summary>Repeats one <paramref name="cycle"/>, tuned by a hair so that the wave ends on a whole cycle and can loop.</summary>
    public static Wave Cycles(float seconds, Func<float, float> hertz, Func<float, float> cycle)
    {
        var count = (int)(seconds * Rate);
        var cycles = 0.0;
        for (var i = 0; i < count; i++)
            cycles += hertz((float)i / count) / (double)Rate;
        return Oscillate(seconds, hertz, cycle, Math.Round(cycles) / cycles);
    }

    /// <summary>Lays another wave over this one. What overhangs the end wraps round in a loop and is dropped otherwise.</summary>
    public Wave Add(Wave other, float gain = 1, float at = 0)
    {
        var start = (int)(at * Rate);
        var count = loops ? other.Samples.Length : Math.Min(other.Samples.Length, Samples.Length - start);
        for (var i = 0; i < count; i++)
            Samples[(start + i) % Samples.Length] += other.Samples[i] * gain;
        return this;
    }

    public Wave Shape(Func<float, float> gain)
    {
        for (var i = 0; i < Samples.Length; i++)
            Samples[i] *= gain((float)i / Samples.Length);
        return this;
    }

    /// <summary>A struck sound: rises in <paramref name="attack"/> seconds and dies away to nothing by the end.</summary>
    public Wave Decay(float attack = 0.002f) =>
        Shape(t => MathF.Min(1, t * seconds / attack) * MathF.Exp(-4.5f * t) * (1 - t));

    /// <summary>Grows smoothly from silence to its peak and falls back.</summary>
    public Wave Swell(float peak = 0.5f) =>
        Shape(t => 0.5f - 0.5f * MathF.Cos(MathF.PI * (t < peak ? t / peak : (1 - t) / (1 - peak))));

    public Wave Fade(float inSeconds, float outSeconds) =>
        Shape(t => MathF.Min(1, MathF.Min(t * seconds / inSeconds, (1 - t) * seconds / outSeconds)));

    /// <summary>Throbs a whole number of times, which keeps a loop seamless.</summary>
    public Wave Throb(int times, float depth) =>
        Shape(t => 1 - depth * (0.5f - 0.5f * MathF.Cos(t * times * MathF.Tau)));

    /// <summary>Rounds off the peaks, which adds grit and body.</summary>
    public Wave Drive(float amount)
    {
        for (var i = 0; i < Samples.Length; i++)
            Samples[i] = MathF.Tanh(Samples[i] * amount);
        return this;
    }

    public Wave LowPass(float hertz) => LowPass(_ => hertz);

    public Wave LowPass(Func<float, float> hertz) => Filter(hertz, FlatSharpness, Pass.Low);

    public Wave HighPass(float hertz) => Filter(_ => hertz, FlatSharpness, Pass.High);

    public Wave BandPass(float hertz, float sharpness = 1) => BandPass(_ => hertz, sharpness);

    public Wave BandPass(Func<float, float> hertz, float sharpness = 1) => Filter(hertz, sharpness, Pass.Band);

    /// <summary>Adds the scattered, darkening echoes of a forest clearing.</summary>
    public Wave Echo(float amount)
    {
        var dry = new Wave(seconds, loops).Add(this).LowPass(2800);
        var gain = amount;
        foreach (var delay in (ReadOnlySpan<float>)[0.031f, 0.053f, 0.083f, 0.127f, 0.179f, 0.241f, 0.317f, 0.401f])
        {
            Add(dry, gain, delay);
            gain *= -0.72f;
        }
        return this;
    }

    static Wave Oscillate(float seconds, Func<float, float> hertz, Func<float, float> cycle, double tuning)
    {
        var wave = new Wave(seconds);
        var phase = 0.0;
        for (var i = 0; i < wave.Samples.Length; i++)
        {
            wave.Samples[i] = cycle((float)phase);
            phase += hertz((float)i / wave.Samples.Length) * tuning / Rate;
            phase -= Math.Floor(phase);
        }
        return wave;
    }

    // A state-variable filter. It runs up over the wave's own end first, so that a loop has no seam.
    Wave Filter(Func<float, float> hertz, float sharpness, Pass pass)
    {
        float first = 0,
            second = 0;
        var damping = 1 / sharpness;
        for (var step = -Math.Min(FilterRunUp, Samples.Length); step < Samples.Length; step++)
        {
            var i = step < 0 ? step + Samples.Length : step;
            var slope = MathF.Tan(MathF.PI * hertz((float)i / Samples.Length) / Rate);
            var bandPassed = (first + slope * (Samples[i] - second)) / (1 + slope * (slope + damping));
            var lowPassed = second + slope * bandPassed;
            first = 2 * bandPassed - first;
            second = 2 * lowPassed - second;
            if (step >= 0)
                Samples[i] = pass switch
                {
                    Pass.Low => lowPassed,
                    Pass.Band => bandPassed * damping,
                    _ => Samples[i] - bandPassed * damping - lowPassed,
                };
        }
        return this;
    }
}
