/*
 * Builds impacts and breakages from one or two heavy opening layers followed by scattered debris.
 * Scatter calls its grain function once per piece, so each fragment draws fresh random values, and
 * it softens later pieces so the debris dies away. Cracking wood comes from WoodSounds.Crack.
 */
using static Heartwood.Content.Instruments;

namespace Heartwood.Content;

/// <summary>Things breaking, crashing and blowing up.</summary>
static class MishapSounds
{
    public static void Crash(Take take)
    {
        take.Tape.Add(Thud(70, 0.45f)).Add(take.Noise(0.5f).LowPass(Gliding(5000, 500)).Decay(), 1.8f);
        take.Scatter(7, 0, 0.5f, 0.35f, () => Clang(take.Between(190, 620), 0.35f));
        take.Scatter(9, 0.08f, 0.7f, 0.1f, () => Shard(take));
    }

    public static void Rollover(Take take)
    {
        // The skid slides from 1150 to 800 hertz with about thirty small wobbles on the way.
        var skid = Wave.Sine(0.9f, t => 1150 - 350 * t + 45 * MathF.Sin(t * 190)).Drive(1.5f).Swell(0.2f);
        take.Tape.Add(skid, 0.22f).Add(take.Noise(1.6f).BandPass(900).Swell(0.15f), 0.7f);
        // Thud returns a new wave each time, so adding the clang to it in place affects that one
        // bounce only.
        take.Scatter(5, 0.4f, 1.6f, 0.9f, () => Thud(take.About(80), 0.3f).Add(Clang(take.About(260), 0.3f), 0.35f));
        take.Scatter(10, 0.7f, 2, 0.5f, () => Knock(take.Between(190, 330)));
    }

    public static void Glass(Take take)
    {
        take.Tape.Add(take.Noise(0.14f).BandPass(4200).Decay(), 2.5f);
        take.Scatter(18, 0, 0.55f, 0.4f, () => Shard(take));
    }

    public static void Planks(Take take)
    {
        take.Tape.Add(Thud(95, 0.25f), 0.7f);
        take.Scatter(9, 0, 0.2f, 2.2f, () => WoodSounds.Crack(take, 0.05f));
        take.Scatter(8, 0.05f, 0.6f, 0.6f, () => Knock(take.Between(230, 600), 0.13f));
    }

    public static void Zap(Take take)
    {
        // Drive comes before Throb and Decay; placed last, it would flatten the pulses and the
        // dying away.
        take.Tape.Add(Whine(0.55f, Wavering(110, 0.1f, 7), 3800).Drive(3).Throb(9, 0.8f).Decay(), 0.7f);
        take.Scatter(16, 0, 0.5f, 1.4f, () => take.Noise(0.015f).BandPass(4500).Decay(0.0005f));
    }

    public static void Squeak(Take take) =>
        take.Scatter(4, 0, 0.4f, 1, () => Blip(take.Between(900, 1300), 0.13f).Throb(5, 0.5f).Drive(2));

    /// <summary>
    /// High, short clangs, shared by Crash and Glass as splinters.
    /// </summary>
    static Wave Shard(Take take) => Clang(take.Between(1800, 3300), 0.16f);
}
