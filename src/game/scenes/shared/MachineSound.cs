namespace Heartwood.Game;

/// <summary>A machine that starts up, idles and works, as three sounds that fade into each other.</summary>
/// <param name="group">The group of sound banks that holds "start", "idle" and the sound of work.</param>
public sealed class MachineSound(string group, string work = "cut")
{
    const float LoopVolume = 0.5f;
    const float RunDownPerSecond = 1.5f;

    AudioSource? StartSound;
    AudioSource? IdleSound;
    AudioSource? CutSound;

    /// <summary>The seconds since the start, and the way from idling to working, that <see cref="Update"/> fades by.</summary>
    float _stitmr;
    float _itctmr;

    /// <summary>How fast <see cref="Update"/> goes between idling and working.</summary>
    public float RevPerSecond { get; init; } = 2;
    public float StartToIdleVol
    {
        get;
        set => field = Maths.Clamp01(value);
    }
    public float IdleToCutVol
    {
        get;
        set => field = Maths.Clamp01(value);
    }

    public void SwitchOn()
    {
        StartSound = SoundsManager.CreateSoundOnCamera($"{group}:start", KillOnEnd: false)?.AS;
        IdleSound = SoundsManager.LoopOnCamera($"{group}:idle");
        CutSound = SoundsManager.LoopOnCamera($"{group}:{work}");
    }

    public void Mix()
    {
        StartSound?.Volume = 1 - StartToIdleVol;
        IdleSound?.Volume = Math.Min(StartToIdleVol, 1 - IdleToCutVol) * LoopVolume;
        CutSound?.Volume = IdleToCutVol * LoopVolume;
    }

    /// <summary>Mixes and moves the fades on by a frame. Once the motor is no longer running, its hum dies away.</summary>
    public void Update(bool working, bool running = true)
    {
        var hum = IdleSound?.Volume ?? 0;
        Mix();
        if (!running)
            IdleSound?.Volume = hum - RunDownPerSecond * Time.Delta;

        _stitmr += Time.Delta;
        StartToIdleVol = _stitmr;
        _itctmr = Maths.Clamp01(_itctmr + (working ? RevPerSecond : -RevPerSecond) * Time.Delta);
        IdleToCutVol = _itctmr;
    }

    public void Stop()
    {
        StartSound?.Stop();
        IdleSound?.Stop();
        CutSound?.Stop();
    }

    public void Fade(float by)
    {
        StartSound?.Volume -= by;
        IdleSound?.Volume -= by;
        CutSound?.Volume -= by;
    }
}
