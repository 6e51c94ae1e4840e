namespace Heartwood.Game;

/// <summary>A chainsaw's four sounds, of which one plays at a time.</summary>
public sealed record SawSounds(AudioSource start, AudioSource rest, AudioSource working, AudioSource end)
{
    public void StopAllAudio()
    {
        foreach (var source in (ReadOnlySpan<AudioSource>)[start, rest, working, end])
            source.Stop();
    }

    public void SwitchTo(AudioSource sound)
    {
        StopAllAudio();
        sound.Play();
    }
}
