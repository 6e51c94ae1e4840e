namespace Heartwood.Game;

/// <summary>
/// Plays sound effects by bank key ("main:axe_hit"), each through an emitter node of its own. By default a sound plays
/// once and its emitter goes when it ends. An unknown key, or a missing service, is silence and no error.
/// </summary>
public sealed class SoundsManager : Component
{
    /// <summary>The life span of a sound that has no time limit.</summary>
    public const float Unlimited = -1;

    const int ShortestName = 2;

    readonly List<SoundEmitter> emitters = [];

    public static SoundsManager? Instance => Singleton<SoundsManager>.Found;

    /// <summary>The live emitters.</summary>
    [Dormant("The sounds that are playing, for a developer panel or a test that would list them.")]
    public static IReadOnlyList<SoundEmitter> Sounds => Instance?.emitters ?? [];

    /// <summary>The first of them is the output of every sound effect.</summary>
    public required IReadOnlyList<AudioMixerGroup> Mixers { get; init; }
    public required IReadOnlyList<SoundBankGroup> Groups { get; init; }
    public AudioSource? MusicAudioSource { get; init; }
    public float SoundVol { get; init; } = 1;

    /// <summary>The gain, in decibels, at the top of the sound slider.</summary>
    public float SoundMaxGain { get; init; } = 7;

    public static void ClickSound() => CreateSoundOnCamera("generic:click");

    /// <summary>Letter case is ignored, and only the first group of the name is searched.</summary>
    public static SoundClip? RandomClipFromBank(string bak)
    {
        if (bak.Split(':') is not [{ Length: >= ShortestName } groupName, { Length: >= ShortestName } bankName, ..])
            return null;

        var group = Instance?.Groups.FirstOrDefault(group =>
            group.Name.Equals(groupName, StringComparison.OrdinalIgnoreCase)
        );
        var bank = group?.Banks.FirstOrDefault(bank => bank.Name.Equals(bankName, StringComparison.OrdinalIgnoreCase));
        return bank is null ? null : RandomClipFromList(bank.Clips);
    }

    public static SoundClip? RandomClipFromList(IReadOnlyList<SoundClip> Arr) => Arr.GetRandomItem();

    public static SoundEmitter? CreateSoundOnCamera(string Name, float Lifespan = Unlimited, bool KillOnEnd = true) =>
        CreateSoundOnCamera(RandomClipFromBank(Name), Lifespan, KillOnEnd);

    public static SoundEmitter? CreateSoundOnCamera(SoundClip? AC, float Lifespan = Unlimited, bool KillOnEnd = true) =>
        CreateSpatialSoundOnObject(AC, Lifespan, KillOnEnd, Camera.Main?.Node);

    /// <summary>Starts a bank looping on the camera, silent by default, for a tool whose volume is faded as it works.</summary>
    public static AudioSource? LoopOnCamera(string Name, float volume = 0)
    {
        var source = CreateSoundOnCamera(Name, KillOnEnd: false)?.AS;
        source?.Loop = true;
        source?.Volume = volume;
        return source;
    }

    /// <summary>Starts a bank looping on a node from a random moment, fading with the camera's distance.</summary>
    public static SoundEmitter? LoopOnObject(string Name, Node Obj)
    {
        if (CreateSoundOnObject(Name, Unlimited, false, Obj) is not { } emitter)
            return null;

        emitter.AS.SpatialBlend = 1;
        emitter.AS.Loop = true;
        emitter.AS.Position = Rng.Range(0, emitter.AC.Length);
        return emitter;
    }

    public static SoundEmitter? CreateSoundOnObject(string Name, float Lifespan, bool KillOnSoundEnd, Node? Obj) =>
        CreateSpatialSoundOnObject(RandomClipFromBank(Name), Lifespan, KillOnSoundEnd, Obj);

    public static SoundEmitter? CreateSpatialSoundOnObject(SoundClip? AC, float Lifespan, bool KillOnEnd, Node? Obj) =>
        Obj.IsAlive() ? Instance?.Emit(AC, Lifespan, KillOnEnd, Obj, Vector3.Zero) : null;

    [Dormant(
        "Plays a bank's sound at a point, the spatial form of CreateSoundOnCamera, for a scene that would place its sounds."
    )]
    public static SoundEmitter? CreateSoundOnPos(string Name, float Lifespan, bool KillOnSoundEnd, Vector3 Pos) =>
        CreateSpatialSoundOnPos(RandomClipFromBank(Name), Lifespan, KillOnSoundEnd, Pos);

    public static SoundEmitter? CreateSpatialSoundOnPos(
        SoundClip? AC,
        float Lifespan,
        bool KillOnSoundEnd,
        Vector3 Pos
    ) => Instance?.Emit(AC, Lifespan, KillOnSoundEnd, Scene.Root, Pos);

    protected override void OnUpdate()
    {
        if (MusicAudioSource.IsAlive() && Camera.Main is { } camera)
            MusicAudioSource.Node.Position = camera.Node.Position;

        foreach (var emitter in emitters)
            emitter.Age(Time.Delta);
        emitters.RemoveAll(static emitter => !emitter.GO.IsAlive());
    }

    SoundEmitter? Emit(SoundClip? sound, float lifespan, bool killOnEnd, Node parent, Vector3 localPosition)
    {
        if (sound is null)
            return null;

        var source = parent
            .AddChild("Sound", localPosition)
            .Add(
                new AudioSource
                {
                    Clip = sound.Clip,
                    Group = Mixers[0],
                    Volume = sound.ClipVolume * SoundVol,
                    Pitch = sound.BasePitch + Rng.Range(0, sound.PitchRandom),
                }
            );
        source.Play();

        var emitter = new SoundEmitter
        {
            AC = sound.Clip,
            AS = source,
            lifespan = lifespan,
            KillOnSoundEnd = killOnEnd,
        };
        emitters.Add(emitter);
        return emitter;
    }
}
