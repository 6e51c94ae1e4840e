/*
 * Builds chopping, falling, splitting and building sounds by layering knocks, thuds and filtered
 * noise on the take's tape. Crack, Rustle and Hammer return separate waves that the recipes place
 * themselves, and Crack also serves the machine and mishap sounds. Random values come from the
 * take's dice in call order, so adding or moving a draw changes what follows for the same seed.
 */
using static Heartwood.Content.Instruments;

namespace Heartwood.Content;

/// <summary>Axes, timber and what timber falls into.</summary>
static class WoodSounds
{
    public static void Swing(Take take)
    {
        // Drawn once, outside the lambda, because the filter calls that for each sample; a draw
        // inside would make the sweep jitter. The band rises from 300 hertz to between 1650 and
        // 1950 and falls back.
        var top = take.About(1500);
        take.Tape.Add(take.Noise().BandPass(t => 300 + top * MathF.Sin(t * MathF.PI), 2.2f).LowPass(4000).Swell(0.4f));
    }

    public static void AxeHit(Take take)
    {
        take.Tape.Add(Knock(take.About(310), 0.2f))
            .Add(Thud(take.About(110), 0.16f), 0.7f)
            .Add(Crack(take, 0.06f), 2.4f);
        // Echo acts on the whole tape, so the blow above is echoed along with these chips.
        take.Scatter(4, 0.03f, 0.16f, 0.5f, () => Crack(take, 0.02f)).Echo(0.14f);
    }

    public static void Creak(Take take)
    {
        // Wood creaks in tiny slips, quickening as the fibres give.
        var pitch = take.About(380);
        // Gaps shrink from about 1/22 second at the start to 1/85 near the end, while pitch climbs
        // by up to 37 percent. The random factor stays near 1, so time always advances and the
        // loop ends.
        for (var at = 0f; at < 1.05f; at += take.About(1) / (22 + 60 * at))
            take.Tape.Add(Knock(pitch * (1 + 0.35f * at), 0.035f), take.About(0.15f + MathF.Sin(at * 2.7f)), at);
        take.Scatter(7, 0.65f, 1.25f, 2.6f, () => Crack(take, 0.06f)).Echo(0.15f);
    }

    public static void TreeFall(Take take)
    {
        take.Tape.Add(Thud(take.About(58), 0.7f))
            .Add(Thud(75, 0.35f), 0.4f, at: 0.24f)
            .Add(Knock(take.About(150), 0.3f), 0.7f);
        // Cutting noise at 350 hertz leaves little of its energy, hence the gain of 4.
        take.Tape.Add(take.Noise(0.9f).LowPass(350).Decay(), 4).Add(Rustle(take, 1.2f), 0.55f);
        take.Scatter(12, 0, 0.6f, 0.9f, () => Crack(take, 0.04f)).Echo(0.18f);
    }

    public static void Splash(Take take)
    {
        take.Tape.Add(Thud(95, 0.2f), 0.4f)
            .Add(take.Noise(0.9f).BandPass(Gliding(700, 2600), 0.8f).LowPass(6000).Decay(0.025f), 2.4f);
        // Bubbles: each blip climbs toward twice its starting pitch.
        take.Scatter(18, 0.08f, 0.9f, 0.3f, () => Blip(take.Between(350, 1100), 0.07f));
    }

    public static void Snap(Take take)
    {
        take.Tape.Add(Crack(take, 0.05f), 2.4f)
            .Add(Knock(take.About(560), 0.11f), 0.8f)
            .Add(Rustle(take, 0.3f), 0.3f, at: 0.02f);
        take.Scatter(3, 0.02f, 0.09f, 1.2f, () => Crack(take, 0.02f));
    }

    public static void BranchFall(Take take) =>
        take.Tape.Add(Thud(take.About(105), 0.2f), 0.6f).Add(Rustle(take, 0.45f), 0.9f);

    public static void Split(Take take)
    {
        take.Tape.Add(Knock(take.About(400))).Add(Thud(120, 0.14f), 0.6f);
        take.Scatter(9, 0, 0.12f, 2, () => Crack(take, 0.035f));
        // The pieces land after the cracks, which start no later than 0.12 seconds.
        take.Scatter(3, 0.2f, 0.42f, 0.4f, () => Knock(take.Between(480, 700), 0.1f));
    }

    public static void LogLand(Take take)
    {
        // One draw sets the pitch for the landing and both bounces, so they sound like the same
        // log; the bounces are higher and softer.
        var pitch = take.About(215);
        take.Tape.Add(Knock(pitch, 0.22f)).Add(Thud(90, 0.2f), 0.6f).Add(Crack(take, 0.02f));
        take.Tape.Add(Knock(pitch * 1.2f), 0.4f, at: 0.13f).Add(Knock(pitch * 1.1f), 0.16f, at: 0.22f);
    }

    public static void Launch(Take take) =>
        take
            .Tape.Add(Wave.Sine(0.25f, Gliding(110, 330)).Decay())
            .Add(Knock(190), 0.5f)
            .Add(take.Noise(0.42f).BandPass(Gliding(400, 1500), 2).Swell(0.2f), 1.8f);

    public static void BuildStart(Take take)
    {
        // Blows fall at 0, 0.15 and 0.3 seconds, and the marimba takes the next beat at 0.45.
        for (var blow = 0; blow < 3; blow++)
            take.Tape.Add(Hammer(take), 0.8f, at: blow * 0.15f);
        take.Melody("D5 G5", 0.1f, Marimba, at: 0.45f);
    }

    public static void BuildingSite(Take take)
    {
        // Four blows come before the sawing and three during it, each with its own random level.
        foreach (var at in (ReadOnlySpan<float>)[0.1f, 0.42f, 0.74f, 1.06f, 2.5f, 2.78f, 3.06f])
            take.Tape.Add(Hammer(take), take.Between(0.6f, 1), at);
        for (var stroke = 0; stroke < 8; stroke++)
        {
            // Even strokes are lower and odd ones higher, like push and pull. Each lasts 0.3
            // seconds in a 0.32 slot, so strokes never overlap; the last ends at 3.74.
            var handsaw = take.Noise(0.3f).BandPass(stroke % 2 == 0 ? 1500 : 2100, 2.5f).Throb(22, 0.7f).Swell();
            take.Tape.Add(handsaw, 1.1f, at: 1.2f + stroke * 0.32f);
        }
        take.Tape.Echo(0.15f);
    }

    /// <summary>
    /// The attack is a quarter of Decay's default, which keeps the onset sharp even in cracks of
    /// 0.02 seconds.
    /// </summary>
    public static Wave Crack(Take take, float seconds) =>
        take.Noise(seconds).BandPass(take.Between(1300, 2800), 1.3f).Decay(0.0005f);

    static Wave Rustle(Take take, float seconds) =>
        take.Noise(seconds).BandPass(3400, 0.8f).LowPass(6500).Throb(11, 0.4f).Decay(0.03f);

    /// <summary>
    /// Builds a new wave with new draws at each call, so repeated blows differ slightly.
    /// </summary>
    static Wave Hammer(Take take) =>
        Knock(take.About(430), 0.12f).Add(Clang(1750, 0.07f), 0.2f).Add(Crack(take, 0.02f));
}
