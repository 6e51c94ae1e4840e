namespace Heartwood.Content;

/// <summary>Pitches by their names.</summary>
public static class Note
{
    const string Semitones = "C D EF G A B";

    /// <summary>The frequency of a note such as "A4" or "F#3".</summary>
    public static float Hertz(string name)
    {
        var semitone = Semitones.IndexOf(name[0]) + (name[1] == '#' ? 1 : 0);
        var octave = name[^1] - '0';
        return 440 * MathF.Pow(2, octave - 4 + (semitone - 9) / 12f);
    }
}
