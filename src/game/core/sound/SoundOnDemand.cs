namespace Heartwood.Game;

/// <summary>Plays one of two sound banks when a control or an animation asks.</summary>
[Dormant("Controls and animations play their sounds through SoundsManager.")]
public sealed class SoundOnDemand : Component
{
    public required string Soundname { get; init; }
    public string Soundname2 { get; init; } = "";

    public void PlaySound() => SoundsManager.CreateSoundOnCamera(Soundname, KillOnEnd: false);

    public void PlaySound2() => SoundsManager.CreateSoundOnCamera(Soundname2, KillOnEnd: false);
}
