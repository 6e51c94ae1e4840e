namespace Heartwood.Content;

/// <summary>One recording of a recipe: the tape to fill, and the dice that make each variant a little different.</summary>
public sealed class Take(float seconds, bool loops, int seed)
{
    public Wave Tape { get; } = new(seconds, loops);
    public Random Dice { get; } = new(seed);
    public float Seconds => seconds;

    public float Between(float least, float most) => least + (most - least) * Dice.NextSingle();

    /// <summary>The value, up to a tenth more or less.</summary>
    public float About(float value) => value * Between(0.9f, 1.1f);

    public Wave Noise(float length) => Wave.Noise(length, Dice);

    /// <summary>Noise as long as the tape.</summary>
    public Wave Noise() => Noise(seconds);

    /// <summary>Strews small sounds over a stretch of the tape, each softer than the last when they <paramref name="fade"/>.</summary>
    public Wave Scatter(int count, float from, float to, float gain, Func<Wave> grain, bool fade = true)
    {
        for (var i = 0; i < count; i++)
        {
            var progress = (i + Dice.NextSingle()) / count;
            var level = gain * Between(0.5f, 1) * (fade ? 1 - 0.85f * progress : 1);
            Tape.Add(grain(), level, float.Lerp(from, to, progress));
        }
        return Tape;
    }

    /// <summary>Plays the named notes ("C5 E5 G5"), one every <paramref name="step"/> seconds; a dash is a rest.</summary>
    public Wave Melody(string notes, float step, Func<float, Wave> instrument, float gain = 1, float at = 0)
    {
        foreach (var (index, note) in notes.Split(' ').Index())
        {
            if (note != "-")
                Tape.Add(instrument(Note.Hertz(note)), gain, at + index * step);
        }
        return Tape;
    }
}
