namespace Heartwood.Game;

/// <summary>A machine's sound that is switched on at once and times its own fades.</summary>
sealed class MotorSounds
{
    const float RunDownPerSecond = 1.5f;
    const float CutFadePerSecond = 2;

    readonly MachineSound sound;

    /// <param name="group">The group of sound banks that holds "start", "idle" and "cut".</param>
    public MotorSounds(string group)
    {
        sound = new($"{group}:start", $"{group}:idle", $"{group}:cut");
        sound.SwitchOn();
    }

    /// <summary>Call it every frame. Once the motor is no longer running, its hum dies away.</summary>
    public void Update(bool cutting, bool running = true)
    {
        if (running)
            sound.Mix();
        else
            sound.RunDown(RunDownPerSecond * Time.Delta);
        sound.StartToIdleVol += Time.Delta;
        sound.IdleToCutVol += (cutting ? CutFadePerSecond : -CutFadePerSecond) * Time.Delta;
    }

    public void Stop() => sound.Stop();
}
