/*
 * Builds short cues for clicks, rewards, wins and losses by laying tuned notes and small noises
 * onto the take's tape. Melody and Scatter return the whole tape, not just what they added, so an
 * Echo or LowPass chained to them also treats everything laid down before. A Melody step of 0
 * sounds its notes together as a chord.
 */
using static Heartwood.Content.Instruments;

namespace Heartwood.Content;

/// <summary>The sounds of the interface and of results. All are in G major, like the music they play over.</summary>
static class Jingles
{
    public static void Click(Take take) => take.Tape.Add(Knock(take.About(820), 0.07f)).Add(Blip(430, 0.06f), 0.7f);

    /// <summary>
    /// The second blip enters halfway through the first, so the two overlap into one rising
    /// gesture.
    /// </summary>
    public static void Popup(Take take) => take.Tape.Add(Blip(392, 0.14f)).Add(Blip(587, 0.2f), 0.8f, at: 0.07f);

    public static void Win(Take take)
    {
        take.Melody("D4 G4 B4 D5 - B4", 0.11f, hertz => Horn(hertz, 0.15f));
        // The run's last note starts at 0.55 and lasts 0.15 seconds, so this chord at 0.68 catches
        // its tail.
        take.Melody("G3 G4 B4 D5", 0, hertz => Horn(hertz, 1), 0.5f, at: 0.68f);
        take.Melody("G5 B5 D6 G6", 0.07f, Bell, 0.45f, at: 0.68f).Echo(0.2f);
    }

    public static void Lose(Take take)
    {
        take.Melody("D4 C#4 C4", 0.24f, hertz => Horn(hertz, 0.26f));
        // The filter dulls the three falling notes as well as this chord, and comes before the
        // echo.
        take.Melody("B3 E3", 0, hertz => Horn(hertz, 0.8f), 0.7f, at: 0.72f).LowPass(1300).Echo(0.15f);
    }

    public static void RaceWon(Take take)
    {
        take.Melody("G4 G4 G4 C5 - E5 D5", 0.12f, hertz => Horn(hertz, 0.14f));
        take.Melody("G3 B4 D5 G5", 0, hertz => Horn(hertz, 1.1f), 0.5f, at: 0.9f);
        // A crowd of 170 short noise bursts, thinning in level to about 15 percent by the end as
        // Scatter fades them.
        take.Scatter(170, 0.7f, 2.4f, 1.6f, () => take.Noise(0.04f).BandPass(take.Between(900, 2200), 2).Decay())
            .Echo(0.2f);
    }

    public static void RaceLost(Take take)
    {
        take.Melody("B4 G4 F#4", 0.22f, Marimba);
        take.Melody("E3 G3 E4", 0, hertz => Horn(hertz, 0.9f), 0.4f, at: 0.66f).Echo(0.2f);
    }

    public static void Reward(Take take) => take.Melody("G5 B5 D6 G6 D6 G6 B6", 0.065f, Bell).Echo(0.25f);

    /// <summary>
    /// The high bell at 0.16 falls exactly on the third marimba note, 2 * 0.08.
    /// </summary>
    public static void Success(Take take) =>
        take.Melody("B4 D5 G5", 0.08f, Marimba).Add(Bell(Note.Hertz("G6")), 0.3f, at: 0.16f);

    public static void Fail(Take take) => take.Melody("E3 C3", 0.17f, hertz => Horn(hertz, 0.28f));

    public static void Welcome(Take take)
    {
        // Steps of 0.04 seconds against long guitar notes make a strum, finished before the bells
        // enter at 0.2.
        take.Melody("G3 D4 G4 B4 D5", 0.04f, Guitar, 0.6f);
        take.Melody("D5 E5 G5 - B5", 0.12f, Bell, at: 0.2f).Echo(0.2f);
    }

    public static void Purchase(Take take)
    {
        take.Tape.Add(Knock(260), 0.9f).Add(take.Noise(0.08f).BandPass(3200).Decay(), 1.2f);
        take.Melody("D6 G6", 0.08f, Bell, at: 0.07f);
    }

    public static void Sell(Take take)
    {
        take.Scatter(8, 0, 0.35f, 0.4f, () => Clang(take.Between(1900, 2700), 0.14f));
        take.Melody("B5 E6", 0.08f, hertz => Bell(hertz, 0.55f));
    }

    /// <summary>
    /// The pitch is drawn from the take's own dice, so a given seed repeats the same coin.
    /// </summary>
    public static void Coin(Take take) =>
        take.Tape.Add(Bell(Note.Hertz(take.Dice.GetItems(["D6", "E6", "G6"], 1)[0]), 0.25f));

    public static void Pickup(Take take) => take.Melody("D5 G5 D6", 0.05f, hertz => Bell(hertz, 0.35f));

    public static void Tick(Take take) => take.Tape.Add(Knock(1175, 0.09f));
}
