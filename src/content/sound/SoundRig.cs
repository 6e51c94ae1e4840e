namespace Heartwood.Content;

/// <summary>The launch's mixer, and the objects that play through it.</summary>
public static class SoundRig
{
    const string SoundParameter = "SoundVol";
    const string MusicParameter = "MusicVol";
    const float MusicVolume = 0.6f;

    static readonly PerLaunch<AudioMixer> mixer = new(() => new(new(SoundParameter), new(MusicParameter)));

    /// <summary>The mixer that the settings window drives.</summary>
    public static AudioMixer Mixer => mixer.Value;

    /// <summary>The sound service with the music playing. There is one for the whole launch, under a persistent node.</summary>
    public static Node Service()
    {
        var node = new Node("Sounds");
        var music = node.AddChild("Music")
            .Add(
                new AudioSource
                {
                    Clip = SoundBanks.Music,
                    Group = Mixer[MusicParameter],
                    Volume = MusicVolume,
                    Loop = true,
                    PlayOnEnable = true,
                }
            );
        node.Add(
            new SoundsManager
            {
                Mixers = [Mixer[SoundParameter]],
                Groups = SoundBanks.Groups,
                MusicAudioSource = music,
            }
        );
        return node;
    }

    /// <summary>A source for a sound that belongs to one object, such as a chainsaw's.</summary>
    public static AudioSource Source(string key, bool loop = false, bool playOnEnable = false)
    {
        var sound = SoundBanks.Clip(key);
        return new()
        {
            Clip = sound.Clip,
            Volume = sound.ClipVolume,
            Group = Mixer[SoundParameter],
            Loop = loop,
            PlayOnEnable = playOnEnable,
        };
    }
}
