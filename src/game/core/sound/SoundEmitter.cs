namespace Heartwood.Game;

/// <summary>One playing sound. Keep it to loop, fade or stop the sound through <see cref="AS"/>.</summary>
public sealed class SoundEmitter
{
    public required AudioClip AC { get; init; }
    public required AudioSource AS { get; init; }
    public Node GO => AS.Node;

    /// <summary>The seconds of scene time left to it; 0 or less is no limit.</summary>
    public float lifespan { get; set; } = -1;
    public bool KillOnSoundEnd { get; init; }

    bool HasEnded => !AS.IsPlaying || AS.Position >= AC.Length * AS.Pitch;

    /// <summary>Lets time pass, and destroys the emitter's node when it is due.</summary>
    internal void Age(float seconds)
    {
        var expired = lifespan > 0 && (lifespan -= seconds) <= 0;
        if (expired || (KillOnSoundEnd && HasEnded))
            GO.Destroy();
    }
}
