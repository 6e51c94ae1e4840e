namespace Heartwood.Game;

/// <summary>
/// Plays sound effects by bank key ("main:axe_hit"), each through an emitter node of its own. By default a sound plays
/// once and its emitter is free again when it ends, for a later sound; a few wait under the camera of every scene, so
/// that playing one builds nothing. An unknown key, or a missing service, is silence and no error.
/// </summary>
public sealed class SoundsManager : Component
{
    /// <summary>The life span of a sound that has no time limit.</summary>
    public const float Unlimited = -1;

    /// <summary>As many as a busy moment starts together: the pursuit's siren, its two engines and a click.</summary>
    const int EmittersOnCamera = 8;

    const int ShortestName = 2;
    const char KeySeparator = ':';

    readonly List<SoundEmitter> emitters = [];

    /// <summary>Emitters whose sound is over, still under the node of their last one.</summary>
    readonly List<SoundEmitter> idle = [];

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

    /// <summary>Letter case is ignored, and only the first group of the name is searched. Finding one allocates nothing.</summary>
    public static SoundClip? RandomClipFromBank(string bak)
    {
        var groupEnd = bak.IndexOf(KeySeparator, StringComparison.Ordinal);
        if (groupEnd < 0 || Instance is not { } manager)
            return null;

        var groupName = bak.AsSpan(0, groupEnd);
        var bankName = bak.AsSpan(groupEnd + 1);
        if (bankName.IndexOf(KeySeparator) is var bankEnd and >= 0)
            bankName = bankName[..bankEnd];
        if (groupName.Length < ShortestName || bankName.Length < ShortestName)
            return null;

        for (var i = 0; i < manager.Groups.Count; i++)
            if (groupName.Equals(manager.Groups[i].Name, StringComparison.OrdinalIgnoreCase))
                return manager.Groups[i].Bank(bankName) is { } bank ? RandomClipFromList(bank.Clips) : null;
        return null;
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

    [Dormant("A sound at a place in the world, for the dormant way to ask for one by name.")]
    public static SoundEmitter? CreateSpatialSoundOnPos(
        SoundClip? AC,
        float Lifespan,
        bool KillOnSoundEnd,
        Vector3 Pos
    ) => Instance?.Emit(AC, Lifespan, KillOnSoundEnd, Scene.Root, Pos);

    protected override void OnEnable() => Scene.Loaded += PrepareForScene;

    protected override void OnDisable() => Scene.Loaded -= PrepareForScene;

    protected override void OnUpdate()
    {
        if (MusicAudioSource.IsAlive() && Camera.Main is { } camera)
            MusicAudioSource.Node.Position = camera.Node.Position;

        for (var i = 0; i < emitters.Count; i++)
            if (emitters[i].Age(Time.Delta))
                idle.Add(emitters[i]);
        emitters.RemoveAll(static emitter => emitter.IsFree || !emitter.GO.IsAlive());
        idle.RemoveAll(static emitter => !emitter.GO.IsAlive());
    }

    /// <summary>Builds the emitters that the scene's first sounds will take, before its first frame.</summary>
    void PrepareForScene(string scene)
    {
        if (Camera.Main?.Node is not { } camera)
            return;

        for (var ready = idle.Count(emitter => emitter.GO.Parent == camera); ready < EmittersOnCamera; ready++)
            idle.Add(Build(camera, Vector3.Zero));
    }

    SoundEmitter? Emit(SoundClip? sound, float lifespan, bool killOnEnd, Node parent, Vector3 localPosition)
    {
        if (sound is null)
            return null;

        var emitter = TakeIdle(parent) ?? Build(parent, localPosition);
        emitter.GO.LocalPosition = localPosition;
        emitter.Begin(lifespan, killOnEnd);

        var source = emitter.AS;
        (source.Clip, source.Group, source.Loop, source.SpatialBlend) = (sound.Clip, Mixers[0], false, 0);
        source.Volume = sound.ClipVolume * SoundVol;
        source.Pitch = sound.BasePitch + Rng.Range(0, sound.PitchRandom);
        source.Play();
        emitters.Add(emitter);
        return emitter;
    }

    /// <summary>A free emitter, preferably one already under the node; the last one to have become free otherwise.</summary>
    SoundEmitter? TakeIdle(Node parent)
    {
        idle.RemoveAll(static emitter => !emitter.GO.IsAlive());
        if (idle.Count == 0)
            return null;

        var found = idle.Count - 1;
        for (var i = found; i >= 0; i--)
            if (idle[i].GO.Parent == parent)
            {
                found = i;
                break;
            }

        var emitter = idle[found];
        idle.RemoveAt(found);
        emitter.GO.SetParent(parent, keepWorld: false);
        return emitter;
    }

    static SoundEmitter Build(Node parent, Vector3 localPosition) =>
        new(parent.AddChild("Sound", localPosition).Add(new AudioSource()));
}
