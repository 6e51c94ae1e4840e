namespace Heartwood.Engine;

/// <summary>
/// A mono sound. Its length is known up front and its samples are made on first use, so a game that nobody listens
/// to never pays for them. Clips are immutable and may be shared between threads and launches.
/// </summary>
public sealed class AudioClip(string name, float length, Func<float[]> render)
{
    public const int SampleRate = 44100;

    readonly Lazy<float[]> samples = new(render);

    public string Name { get; } = name;

    /// <summary>Seconds, at pitch 1.</summary>
    public float Length { get; } = length;

    /// <summary>Whether <see cref="Samples"/> can be read without waiting for them to be made.</summary>
    public bool IsRendered => samples.IsValueCreated;

    public ReadOnlySpan<float> Samples => samples.Value;

    /// <summary>Makes the samples now, on the calling thread, unless they exist.</summary>
    public void Render() => _ = samples.Value;
}
