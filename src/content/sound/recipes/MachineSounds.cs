/*
 * Makes engine, blade and vehicle sounds from a few shared layers: Motor for engines, Whine for
 * spinning parts and Tearing for material being cut. Most public methods only choose rates and
 * levels, then hand over to Drive, SpinUp, Spin or Grind, which add to the take's tape. Steady
 * sounds last as long as the tape and vary a whole number of times over it, so their end meets
 * their start. Start and end sounds use fades instead.
 */
using static Heartwood.Content.Instruments;

namespace Heartwood.Content;

/// <summary>Saws, motors and vehicles.</summary>
static class MachineSounds
{
    /// <summary>
    /// Chainsaw and diesel values are firings per second, the other three are pitches in hertz.
    /// Starting and steady sounds share them, so a change keeps the two in step.
    /// </summary>
    const float ChainsawIdle = 46;
    const float ChainsawFull = 150;
    const float BladeHertz = 294;
    const float LatheHertz = 147;
    const float DrumHertz = 98;
    const float DieselIdle = 19;

    /// <summary>
    /// The firing rate climbs from 22 to a peak of 147 a little past halfway, then drops to about
    /// 45, close to ChainsawIdle, where the resting sound takes over. The brief noise at the front
    /// sweeps upward beneath it.
    /// </summary>
    public static void ChainsawStart(Take take) =>
        take
            .Tape.Add(
                Motor(take, take.Seconds, t => 22 + 125 * MathF.Pow(MathF.Sin(t * 2.7f), 2), 2300).Fade(0.08f, 0.2f)
            )
            .Add(take.Noise(0.16f).BandPass(Gliding(700, 1900), 3).Throb(9, 0.8f).Swell(), 2);

    public static void ChainsawRest(Take take) =>
        take.Tape.Add(Motor(take, take.Seconds, Wavering(ChainsawIdle, 0.05f, 3), 1700));

    public static void ChainsawWork(Take take) =>
        take
            .Tape.Add(Motor(take, take.Seconds, Wavering(ChainsawFull, 0.035f, 2), 2700))
            .Add(Tearing(take, 2600), 0.7f);

    /// <summary>
    /// The rate falls from full speed to 16, quickly at first, while the last 0.7 seconds fade to
    /// silence.
    /// </summary>
    public static void ChainsawEnd(Take take) =>
        take.Tape.Add(Motor(take, take.Seconds, Gliding(ChainsawFull, 16), 1900).Fade(0.01f, 0.7f));

    public static void BladeStart(Take take) => SpinUp(take, BladeHertz);

    public static void BladeIdle(Take take) => Spin(take, BladeHertz);

    /// <summary>
    /// The idle pitch splits into two whines, about 529 and 132 hertz, under the louder tearing.
    /// </summary>
    public static void BladeCut(Take take) =>
        take
            .Tape.Add(Whine(take.Seconds, Wavering(BladeHertz * 1.8f, 0.015f, 3), 3200), 0.5f)
            .Add(Whine(take.Seconds, Wavering(BladeHertz * 0.45f, 0.015f, 3), 1200), 0.4f)
            .Add(Tearing(take, 2900), 1.3f);

    public static void LatheStart(Take take) => SpinUp(take, LatheHertz);

    public static void LatheIdle(Take take) => Spin(take, LatheHertz);

    /// <summary>
    /// Both layers throb 24 times over the same length, so their pulses coincide.
    /// </summary>
    public static void LatheCut(Take take) =>
        take.Tape.Add(Tearing(take, 1900).Throb(24, 0.55f)).Add(take.Noise().BandPass(520, 4).Throb(24, 0.8f), 1.6f);

    public static void DrumStart(Take take) => SpinUp(take, DrumHertz);

    public static void DrumIdle(Take take) => Spin(take, DrumHertz);

    public static void DrumWork(Take take) => Grind(take, 1300);

    public static void DieselStart(Take take)
    {
        // The starter whine lasts until 0.55 seconds and the engine enters at 0.45, so there is no
        // gap between them.
        take.Tape.Add(Whine(0.55f, Wavering(170, 0.12f, 4), 1100).Throb(5, 0.7f).Fade(0.03f, 0.1f), 0.4f);
        // Half a sine lifts the firing rate from 19 to 41 midway and returns it to 19, the idle
        // rate.
        take.Tape.Add(
            Motor(take, 1.3f, t => DieselIdle + 22 * MathF.Sin(t * MathF.PI), 750).Fade(0.05f, 0.6f),
            at: 0.45f
        );
    }

    public static void Diesel(Take take) =>
        take.Tape.Add(Motor(take, take.Seconds, Wavering(DieselIdle, 0.02f, 2), 650));

    public static void StumpGrind(Take take) =>
        Grind(take, 850).Add(Motor(take, take.Seconds, Wavering(36, 0.05f, 2), 800), 0.5f);

    public static void Conveyor(Take take)
    {
        Spin(take, 73);
        // Knocks are a twelfth of the tape apart and the last falls one such gap before the end,
        // so the rhythm stays even when looped.
        for (var roller = 0; roller < 12; roller++)
            take.Tape.Add(Knock(take.About(340), 0.06f), 0.22f, at: roller * take.Seconds / 12);
    }

    public static void CarCruising(Take take) => Drive(take, firings: 58, wind: 0.6f);

    public static void CarRacing(Take take) => Drive(take, firings: 98, wind: 1.5f);

    /// <summary>
    /// Three full sweeps between 550 and 930 hertz, starting and ending at the low point.
    /// </summary>
    public static void Siren(Take take) =>
        take
            .Tape.Add(Whine(take.Seconds, t => 740 - 190 * MathF.Cos(t * 3 * MathF.Tau), 1500).Fade(0.15f, 1.6f))
            .Echo(0.2f);

    public static void CarHorn(Take take)
    {
        take.Melody("G4 B4", 0, hertz => Horn(hertz, 0.15f));
        take.Melody("G4 B4", 0, hertz => Horn(hertz, 0.35f), at: 0.19f);
    }

    /// <summary>
    /// The muffler follows the firing rate, so faster driving is also brighter: 58 firings give 522
    /// hertz, 98 give 882.
    /// </summary>
    static void Drive(Take take, float firings, float wind) =>
        take
            .Tape.Add(Motor(take, take.Seconds, Wavering(firings, 0.012f, 1), firings * 9))
            .Add(take.Noise().BandPass(700, 0.6f), wind);

    /// <summary>
    /// Rises from a seventh of the pitch to the pitch itself, for the blade from 42 to 294 hertz. A
    /// quiet clang marks the switch-on.
    /// </summary>
    static void SpinUp(Take take, float hertz) =>
        take
            .Tape.Add(Whine(take.Seconds, Gliding(hertz / 7, hertz), hertz * 5).Fade(0.2f, 0.6f), 0.6f)
            .Add(Clang(330, 0.1f), 0.4f);

    /// <summary>
    /// The filters are multiples of the pitch, so one recipe serves every machine; at 98 hertz the
    /// air noise centres on 588.
    /// </summary>
    static void Spin(Take take, float hertz) =>
        take
            .Tape.Add(Whine(take.Seconds, Wavering(hertz, 0.003f, 2), hertz * 4), 0.5f)
            .Add(Whine(take.Seconds, _ => hertz / 2, hertz * 2), 0.3f)
            .Add(take.Noise().BandPass(hertz * 6, 1.5f).Throb(20, 0.4f), 0.6f);

    static Wave Grind(Take take, float hertz)
    {
        take.Tape.Add(Tearing(take, hertz).Throb(44, 0.6f), 1.6f);
        // Fading is off here and below because grinding must hold its level; a fade would make
        // each loop audibly restart.
        take.Scatter(50, 0, take.Seconds, 0.3f, () => Knock(take.Between(180, 520), 0.05f), fade: false);
        return take.Scatter(60, 0, take.Seconds, 0.9f, () => WoodSounds.Crack(take, 0.025f), fade: false);
    }

    // Teeth going through fibre.
    static Wave Tearing(Take take, float hertz) =>
        take.Noise().BandPass(Wavering(hertz, 0.12f, 5), 1.6f).LowPass(6000).Throb(130, 0.4f);
}
