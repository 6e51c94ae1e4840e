namespace Heartwood.Game;

/// <summary>Plays a sound bank each time its node is shown.</summary>
public sealed class SoundOnEnable : Component
{
    public required string Soundname { get; init; }

    protected override void OnEnable() => SoundsManager.CreateSoundOnCamera(Soundname, KillOnEnd: false);
}
