namespace Heartwood.Game;

/// <summary>
/// Plays sound effects by bank key ("main:axe_hit"), each through an emitter object of its own, which goes when its life
/// span runs out or, where asked, when its clip has played. An unknown key, or a missing service, is silence and no error.
/// </summary>
public sealed class SoundsManager : Component
{
    /// <summary>The life span of a sound that has no time limit.</summary>
    public const float Unlimited = -1;

    const int ShortestName = 2;
    const char KeySeparator = ':';

    static readonly PerLaunch<List<SoundEmitter>> sounds = new(() => []);
    static readonly PerLaunch<Node?> lastCamera = new();
    static readonly PerLaunch<long> emittersBuilt = new();

    /// <summary>The emitters that the last update found over, kept from frame to frame.</summary>
    readonly List<SoundEmitter> dropped = [];

    public static SoundsManager? Instance => Singleton<SoundsManager>.Found;

    /// <summary>The live emitters.</summary>
    public static List<SoundEmitter> Sounds
    {
        get => sounds.Value;
        private set => sounds.Value = value;
    }

    /// <summary>The main camera's object, as it was found for the last sound on the camera.</summary>
    public static Node? LastCamera
    {
        get => lastCamera.Value.OrNull();
        private set => lastCamera.Value = value;
    }

    /// <summary>
    /// How many emitter objects this launch has built, one for every sound. A frame that starts a sound builds one, so
    /// the budget check judges such frames apart.
    /// </summary>
    [Dormant("The budget check reads it, to judge apart the frames that start a sound; the game itself never asks.")]
    public static long EmittersBuilt => emittersBuilt.Value;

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

    public static SoundEmitter? CreateSoundOnCamera(SoundClip? AC, float Lifespan = Unlimited, bool KillOnEnd = true)
    {
        if (LastCamera is null)
            LastCamera = Camera.Main?.Node;
        return CreateSpatialSoundOnObject(AC, Lifespan, KillOnEnd, LastCamera);
    }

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

    protected override void OnStart() => Sounds = [];

    protected override void OnUpdate()
    {
        if (MusicAudioSource.IsAlive() && Camera.Main is { } camera)
            MusicAudioSource.Node.Position = camera.Node.Position;

        var live = Sounds;
        for (var i = 0; i < live.Count; i++)
            if (IsOver(live[i]))
                dropped.Add(live[i]);
        for (var i = 0; i < dropped.Count; i++)
            live.Remove(dropped[i]);
        dropped.Clear();
    }

    /// <summary>Lets a frame pass for the emitter, and destroys its object once its time is up.</summary>
    static bool IsOver(SoundEmitter emitter)
    {
        if (!emitter.GO.IsAlive())
            return true;

        if (emitter.lifespan > 0 && (emitter.lifespan -= Time.Delta) <= 0)
        {
            emitter.GO.Destroy();
            return true;
        }

        var source = emitter.AS;
        if (!emitter.KillOnSoundEnd || (source.IsPlaying && source.Position < emitter.AC.Length * source.Pitch))
            return false;

        emitter.GO.Destroy();
        return true;
    }

    SoundEmitter? Emit(SoundClip? sound, float lifespan, bool killOnEnd, Node parent, Vector3 localPosition)
    {
        if (sound is null)
            return null;

        var source = parent.AddChild("Sound", localPosition).Add(new AudioSource());
        emittersBuilt.Value++;
        var emitter = new SoundEmitter(sound.Clip, lifespan, killOnEnd, source);
        (source.Clip, source.Group) = (sound.Clip, Mixers[0]);
        source.Volume = sound.ClipVolume * SoundVol;
        source.Pitch = sound.BasePitch + Rng.Range(0, sound.PitchRandom);
        source.Play();
        Sounds.Add(emitter);
        return emitter;
    }
}
