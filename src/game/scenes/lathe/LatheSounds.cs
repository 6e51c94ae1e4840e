/*
 * Mixes three camera sounds by two levels between 0 and 1: one climbs over a second from the
 * motor's start to its hum, the other follows the chisel. Update writes the volumes before it
 * moves the levels, so the first call plays the start at full volume and the hum at none.
 */
namespace Heartwood.Game;

/// <summary>Fades the motor's start into its hum, and the hum into the rasp of the chisel and back.</summary>
sealed class LatheSounds
{
    const float LoopVolume = 0.5f;
    const float RunDownPerSecond = 1.5f;
    const float CutFadePerSecond = 2;

    readonly AudioSource? StartSound = SoundsManager.CreateSoundOnCamera("turning:start", KillOnEnd: false)?.AS;
    readonly AudioSource? IdleSound = SoundsManager.LoopOnCamera("turning:idle");
    readonly AudioSource? CutSound = SoundsManager.LoopOnCamera("turning:cut");

    float StartToIdleVol;
    float IdleToCutVol;

    public void Update(bool turning, bool cutting)
    {
        StartSound?.Volume = 1 - StartToIdleVol;
        // With the first level at 1 and the cut level at 0.25, the hum gets 0.5 * 0.75 = 0.375.
        IdleSound?.Volume = turning
            ? LoopVolume * MathF.Min(StartToIdleVol, 1 - IdleToCutVol)
            : Maths.MoveTowards(IdleSound.Volume, 0, RunDownPerSecond * Time.Delta);
        CutSound?.Volume = LoopVolume * IdleToCutVol;

        StartToIdleVol = Maths.MoveTowards(StartToIdleVol, 1, Time.Delta);
        IdleToCutVol = Maths.MoveTowards(IdleToCutVol, cutting ? 1 : 0, CutFadePerSecond * Time.Delta);
    }
}
