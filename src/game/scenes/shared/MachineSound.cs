namespace Heartwood.Game;

/// <summary>A machine that starts up, idles and works, as three sounds that fade into each other.</summary>
public sealed class MachineSound(string start, string idle, string work)
{
    const float LoopVolume = 0.5f;

    AudioSource? StartSound;
    AudioSource? IdleSound;
    AudioSource? CutSound;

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
        StartSound = SoundsManager.CreateSoundOnCamera(start, KillOnEnd: false)?.AS;
        IdleSound = SoundsManager.LoopOnCamera(idle);
        CutSound = SoundsManager.LoopOnCamera(work);
    }

    public void Mix()
    {
        StartSound?.Volume = 1 - StartToIdleVol;
        IdleSound?.Volume = Math.Min(StartToIdleVol, 1 - IdleToCutVol) * LoopVolume;
        CutSound?.Volume = IdleToCutVol * LoopVolume;
    }

    /// <summary>Mixes, but lets the hum die away instead.</summary>
    public void RunDown(float by)
    {
        var hum = IdleSound?.Volume ?? 0;
        Mix();
        IdleSound?.Volume = hum - by;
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
