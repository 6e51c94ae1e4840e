namespace Heartwood.Game;

/// <summary>Fades a machine's start into its hum, and the hum into the sound of its work and back.</summary>
/// <param name="group">The group of sound banks that holds "start", "idle" and "cut".</param>
sealed class MotorSounds(string group)
{
    const float LoopVolume = 0.5f;
    const float RunDownPerSecond = 1.5f;
    const float CutFadePerSecond = 2;

    readonly AudioSource? StartSound = SoundsManager.CreateSoundOnCamera($"{group}:start", KillOnEnd: false)?.AS;
    readonly AudioSource? IdleSound = SoundsManager.LoopOnCamera($"{group}:idle");
    readonly AudioSource? CutSound = SoundsManager.LoopOnCamera($"{group}:cut");

    float StartToIdleVol;
    float IdleToCutVol;

    /// <summary>Call it every frame. Once the motor is no longer running, its hum dies away.</summary>
    public void Update(bool cutting, bool running = true)
    {
        StartSound?.Volume = 1 - StartToIdleVol;
        IdleSound?.Volume = running
            ? LoopVolume * MathF.Min(StartToIdleVol, 1 - IdleToCutVol)
            : Maths.MoveTowards(IdleSound.Volume, 0, RunDownPerSecond * Time.Delta);
        CutSound?.Volume = LoopVolume * IdleToCutVol;

        StartToIdleVol = Maths.MoveTowards(StartToIdleVol, 1, Time.Delta);
        IdleToCutVol = Maths.MoveTowards(IdleToCutVol, cutting ? 1 : 0, CutFadePerSecond * Time.Delta);
    }

    public void Stop()
    {
        StartSound?.Stop();
        IdleSound?.Stop();
        CutSound?.Stop();
    }
}
