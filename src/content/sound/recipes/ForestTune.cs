/*
 * Lays a forty-second tune onto the take's tape, one bar at a time. Play runs through the verse
 * and then the answer as one list, works out each bar's start from its index, and adds picking,
 * bass, melody and shaker there. All four voices land on the same tape, so the echo must come
 * after the last bar to reach them all.
 */
using System.Collections.Immutable;
using static Heartwood.Content.Instruments;

namespace Heartwood.Content;

/// <summary>The music: sixteen easy bars for picked guitar, bass and shaker, with a marimba verse and a flute answer.</summary>
static class ForestTune
{
    /// <summary>
    /// A bar lasts 8 * 0.3125 = 2.5 seconds, so the sixteen bars come to 40.
    /// </summary>
    const float Eighth = 0.3125f;
    const float Bar = 8 * Eighth;
    public const float Seconds = 16 * Bar;

    /// <summary>
    /// Bass is stepped in half bars and Picking in eighths, so they need two and eight notes; more
    /// would spill into the next bar.
    /// </summary>
    sealed record Chord(string Bass, string Picking);

    static readonly Chord G = new("G2 D2", "G3 D4 B3 G4 D3 D4 B3 D4");
    static readonly Chord C = new("C2 G2", "C3 E4 G3 C4 E3 E4 G3 C4");
    static readonly Chord D = new("D2 A2", "D3 D4 A3 F#4 F#3 D4 A3 D4");
    static readonly Chord Em = new("E2 B2", "E3 E4 B3 G4 G3 E4 B3 E4");
    static readonly Chord Am = new("A2 E2", "A3 E4 C4 A4 E3 E4 C4 E4");

    static readonly ImmutableArray<(Chord Chord, string Melody)> Verse =
    [
        (G, "B4 - D5 - G5 - D5 B4"),
        (C, "E5 - - D5 C5 - E5 -"),
        (G, "D5 - B4 - G4 - A4 B4"),
        (D, "A4 - - - - - - -"),
        (G, "B4 - D5 - G5 - A5 G5"),
        (C, "E5 - G5 - E5 - D5 C5"),
        (D, "D5 - A4 - B4 - A4 -"),
        (G, "G4 - - - - - - -"),
    ];

    static readonly ImmutableArray<(Chord Chord, string Melody)> Answer =
    [
        (Em, "E5 - - - G5 - B5 -"),
        (C, "A5 - G5 - E5 - - -"),
        (G, "D5 - - - G5 - B4 -"),
        (D, "D5 - E5 - A4 - - -"),
        (Am, "C5 - - - E5 - A5 -"),
        (C, "G5 - - - E5 - G5 -"),
        (G, "D5 - B4 - D5 - E5 -"),
        (D, "D5 - - - - - - -"),
    ];

    public static void Play(Take take)
    {
        // The same few notes come round again and again, so each is made once.
        var guitar = Remembered(Guitar);
        var bass = Remembered(Bass);
        var marimba = Remembered(Marimba);
        var flute = Remembered(hertz => Flute(hertz, 3 * Eighth));

        foreach (var (index, (chord, melody)) in Verse.Concat(Answer).Index())
        {
            var at = index * Bar;
            // Bars 0 to 7 are the marimba's; bar 8, at 20 seconds, brings in the quieter flute.
            var isVerse = index < Verse.Length;
            take.Melody(chord.Picking, Eighth, guitar, 0.3f, at);
            take.Melody(chord.Bass, Bar / 2, bass, 0.42f, at);
            take.Melody(melody, Eighth, isVerse ? marimba : flute, isVerse ? 0.6f : 0.25f, at);
            Shake(take, at);
        }
        take.Tape.Echo(0.22f);
    }

    static void Shake(Take take, float barStart)
    {
        for (var eighth = 0; eighth < 8; eighth++)
        {
            var shaker = take.Noise(0.09f).BandPass(6000, 1.5f).Decay(0.012f);
            // Eighths 2 and 6 are accented, 0.625 and 1.875 seconds into the bar.
            take.Tape.Add(shaker, eighth % 4 == 2 ? 0.26f : 0.09f, barStart + eighth * Eighth);
        }
    }

    /// <summary>
    /// The same Wave is handed out for each repeat of a pitch, so callers may only read it, as
    /// Tape.Add does. Chaining a Decay or Fade onto it would alter every later use.
    /// </summary>
    static Func<float, Wave> Remembered(Func<float, Wave> instrument)
    {
        var notes = new Dictionary<float, Wave>();
        return hertz => notes.TryGetValue(hertz, out var note) ? note : notes[hertz] = instrument(hertz);
    }
}
