namespace Heartwood.Game;

/// <summary>
/// One playing sound, on an object of its own. Keep it to loop, fade or stop the sound through <see cref="AS"/>; once
/// its time is up, at the end of its clip or of its life span, its object is destroyed with it.
/// </summary>
public sealed class SoundEmitter(AudioClip clip, float lifespan, bool killOnSoundEnd, AudioSource source)
{
    /// <summary>The clip of its sound.</summary>
    public AudioClip AC { get; } = clip;
    public AudioSource AS { get; } = source;
    public Node GO => AS.Node;

    /// <summary>The seconds of scene time left to it; 0 or less is no limit.</summary>
    public float lifespan { get; set; } = lifespan;

    /// <summary>Whether its object goes once the clip has played.</summary>
    public bool KillOnSoundEnd { get; } = killOnSoundEnd;
}
