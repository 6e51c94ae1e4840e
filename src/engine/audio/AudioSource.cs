namespace Heartwood.Engine;

/// <summary>
/// Plays a clip at its node, heard from the main camera. It keeps its own place in the clip, in real time, so the game
/// is the same with and without a sound device. Hiding or disabling it stops it.
/// </summary>
public sealed class AudioSource : Component
{
    static readonly PerLaunch<Action<AudioSource>?> started = new();

    /// <summary>Tells an output of every start in this launch, even of a sound that is gone by the end of its frame.</summary>
    public static event Action<AudioSource> Started
    {
        add => started.Value += value;
        remove => started.Value -= value;
    }

    public AudioClip? Clip { get; set; }
    public AudioMixerGroup? Group { get; set; }

    /// <summary>Held to 0..1.</summary>
    public float Volume
    {
        get;
        set => field = Maths.Clamp01(value);
    } = 1;

    /// <summary>The speed of playback.</summary>
    public float Pitch
    {
        get;
        set => field = MathF.Max(value, 0);
    } = 1;
    public bool Loop { get; set; }
    public bool PlayOnEnable { get; set; }

    /// <summary>At 0 the sound is equally loud everywhere; at 1 it fades fully with distance.</summary>
    public float SpatialBlend { get; set; }

    /// <summary>The distance at which a spatial sound has faded to nothing.</summary>
    public float MaxDistance { get; set; } = 60;

    /// <summary>The place in the clip, in seconds.</summary>
    public float Position { get; set; }
    public bool IsPlaying { get; private set; }

    /// <summary>Plays from the beginning. A hidden source stays silent.</summary>
    public void Play()
    {
        Position = 0;
        IsPlaying = Clip is not null && IsActiveAndEnabled;
        if (IsPlaying)
            started.Value?.Invoke(this);
    }

    public void Stop() => IsPlaying = false;

    /// <summary>The factor on the clip's samples, all things considered, for a listener at a point.</summary>
    public float GainAt(Vector3 listener)
    {
        var nearness = Maths.Unmix(MaxDistance, 0, Vector3.Distance(listener, Node.Position));
        return Volume * Maths.Mix(1, nearness, SpatialBlend) * (Group?.Gain ?? 1);
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisable() => Stop();

    protected override void OnUpdate()
    {
        if (!IsPlaying || Clip is null)
            return;

        Position += Time.FrameSeconds * Pitch;
        if (Position < Clip.Length)
            return;

        Position = Loop ? Position % Clip.Length : 0;
        IsPlaying = Loop;
    }
}
