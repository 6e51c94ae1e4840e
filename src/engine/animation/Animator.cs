namespace Heartwood.Engine;

/// <summary>
/// Plays one of several named states. It begins in the first, and starts over whenever its node is shown again;
/// disabling the component only holds it. A trigger leads to the state of its own name unless a rule claims it;
/// one that leads to the state that is still playing leaves it playing.
/// <code>
/// node.Add(new Animator()
///     .State("idle")
///     .State("hit", new Clip(0.4f).Pitch(arm, (0, 0), (0.1f, 70), (0.4f, 0)), then: "idle")
///     .State("walk", stride)
///     .While("walk", play: "walk", otherwise: "idle"));
/// </code>
/// </summary>
public sealed partial class Animator : Component
{
    const float NotBegun = -1;

    static readonly Clip Stillness = new(0);

    readonly List<AnimatedNode> nodes = [];
    NamedState? current;
    float time = NotBegun;
    float fadeSeconds;
    float fadeElapsed;

    /// <summary>Raised after each fresh pose, for corrections such as a hand reaching for something.</summary>
    public event Action? Posed;

    public float Speed { get; set; } = 1;

    /// <summary>Keeps playing at time scale 0, as the interface must.</summary>
    public bool RealTime { get; init; }

    /// <summary>The seconds over which rules and triggers blend into the next state.</summary>
    public float FadeSeconds { get; init; } = 0.1f;

    public string StateName => Current.Name;

    /// <summary>The seconds that one pass through the current state takes at speed 1.</summary>
    public float StateLength => Current.Clip.Length;

    /// <summary>After the scripts, so that a trigger shows in the frame in which it was set.</summary>
    protected internal override int Order => 500;

    NamedState Current => current ?? states[0];

    bool IsFinished => !Current.Clip.Loops && time >= Current.Clip.Length;

    bool IsFading => fadeElapsed < fadeSeconds;

    /// <summary>Cuts to the beginning of a state.</summary>
    public void Play(string state) => CrossFade(state, 0);

    /// <summary>Blends from the present pose into the beginning of a state.</summary>
    public void CrossFade(string state, float seconds)
    {
        current = FindState(state) ?? throw new ArgumentException($"{this} has no state \"{state}\".", nameof(state));
        (time, fadeSeconds, fadeElapsed) = (NotBegun, seconds, 0);
        foreach (var node in nodes)
            node.BeginFade();
    }

    protected override void OnUpdate()
    {
        if (states.Count == 0)
            return;

        FollowRules();
        if (IsFinished && Current.Next is { } next)
            CrossFade(next, FadeSeconds);
        if (!IsFinished || IsFading)
            Advance(RealTime ? Time.FrameSeconds : Time.Delta);
    }

    protected override void OnDisable()
    {
        if (Node.ActiveInScene)
            return;

        (current, time, fadeSeconds) = (null, NotBegun, 0);
        triggers.Clear();
    }

    void Advance(float seconds)
    {
        var clip = Current.Clip;
        var before = time;
        var reached = MathF.Max(time, 0) + seconds * Speed;
        var wraps = clip.Loops && clip.Length > 0 && reached >= clip.Length;
        var now = time = wraps ? reached % clip.Length : MathF.Min(reached, clip.Length);
        fadeElapsed += seconds;

        Pose(clip, now);

        // Events come last, since they may change the state or hide the node.
        clip.RaiseEvents(before, reached);
        if (wraps)
            clip.RaiseEvents(NotBegun, now);
    }

    void Pose(Clip clip, float at)
    {
        foreach (var node in nodes)
            node.Rest();

        clip.Apply(at);

        if (IsFading)
        {
            foreach (var node in nodes)
                node.Fade(fadeElapsed / fadeSeconds);
        }
        Posed?.Invoke();
    }

    void TakeControl(Node node, PoseChannels channels)
    {
        var animated = nodes.Find(candidate => candidate.Node == node);
        if (animated is null)
            nodes.Add(animated = new(node));
        animated.Channels |= channels;
    }
}
