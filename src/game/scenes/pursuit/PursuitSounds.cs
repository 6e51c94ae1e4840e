/*
 * Holds three camera sounds of the chase, the siren and the engine in each lane. Start creates
 * them once and gives the siren back the volume that Pause saved; the engine sounds come back only
 * through Mix, which splits one unit of volume between the lanes.
 */
namespace Heartwood.Game;

/// <summary>The siren of a chase, and the truck's engine in either lane.</summary>
sealed class PursuitSounds
{
    AudioSource? Siren;
    AudioSource? FastLane;
    AudioSource? SlowLane;

    /// <summary>The siren's volume before a pause.</summary>
    float? prevsoundvol;

    public void Start()
    {
        Siren ??= SoundsManager.CreateSoundOnCamera("pursuit:siren", KillOnEnd: false)?.AS;
        FastLane ??= SoundsManager.LoopOnCamera("pursuit:fastlane");
        SlowLane ??= SoundsManager.LoopOnCamera("pursuit:slowlane");
        if (prevsoundvol is { } volume)
            Siren?.Volume = volume;
    }

    public void Pause()
    {
        // Read before the siren is silenced, or Start would restore 0.
        prevsoundvol = Siren?.Volume;
        Siren?.Volume = 0;
        FastLane?.Volume = 0;
        SlowLane?.Volume = 0;
    }

    public void Mix(float ownLaneShare)
    {
        FastLane?.Volume = 1 - ownLaneShare;
        SlowLane?.Volume = ownLaneShare;
    }

    public void StopEngine()
    {
        FastLane?.Volume = 0;
        SlowLane?.Volume = 0;
        FastLane?.Stop();
        SlowLane?.Stop();
    }
}
