namespace Heartwood.Game;

/// <summary>
/// One playing sound. Keep it to loop, fade or stop the sound through <see cref="AS"/>, as long as it plays: one that
/// ends by itself, at the end of its clip or of its life span, is stopped and carries a later sound.
/// </summary>
public sealed class SoundEmitter
{
    bool killOnSoundEnd;

    internal SoundEmitter(AudioSource source) => AS = source;

    /// <summary>The clip of its sound.</summary>
    public AudioClip AC => AS.Clip ?? throw new InvalidOperationException("This emitter carries no sound.");
    public AudioSource AS { get; }
    public Node GO => AS.Node;

    /// <summary>The seconds of scene time left to it; 0 or less is no limit.</summary>
    public float lifespan { get; set; } = -1;

    /// <summary>Whether it waits for a sound to carry.</summary>
    internal bool IsFree { get; private set; } = true;

    bool HasEnded => !AS.IsPlaying || AS.Position >= AC.Length * AS.Pitch;

    internal void Begin(float seconds, bool killOnEnd) =>
        (lifespan, killOnSoundEnd, IsFree) = (seconds, killOnEnd, false);

    /// <summary>Lets time pass, and says whether the emitter has just become free, its sound stopped.</summary>
    internal bool Age(float seconds)
    {
        var expired = lifespan > 0 && (lifespan -= seconds) <= 0;
        if (IsFree || !(expired || (killOnSoundEnd && HasEnded)))
            return false;

        AS.Stop();
        IsFree = true;
        return true;
    }
}
