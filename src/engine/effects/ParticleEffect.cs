using System.Runtime.InteropServices;

namespace Heartwood.Engine;

/// <summary>
/// Throws small solid bits along its node's up axis: a burst when it starts to play, and then a stream for as long as
/// it plays. They fly in world space and are drawn as one mesh. Hiding the node clears them.
/// </summary>
public sealed class ParticleEffect : Renderer
{
    const int MostParticles = 400;

    readonly List<Particle> particles = [];
    MeshDraft? draft;
    EffectDice dice;
    bool seeded;
    float owed;
    bool burstDue;
    bool emitted;

    public ParticleEffect() => CastsShadow = false;

    public required IReadOnlyList<ParticleStyle> Styles { get; set; }
    public int Burst { get; set; }

    /// <summary>Particles a second while playing.</summary>
    public float Rate { get; set; }

    /// <summary>The size of the box around the node in which particles are born.</summary>
    public Vector3 Area { get; set; }

    /// <summary>Enlarges the whole effect: sizes, speeds and area. The node's own scale has no say.</summary>
    public float Scale { get; set; } = 1;
    public bool PlayOnEnable { get; set; } = true;

    /// <summary>Destroys the node once a burst has died away, for effects that are spawned and forgotten.</summary>
    public bool DestroyWhenDone { get; set; }

    public bool IsPlaying { get; private set; }
    public int ParticleCount => particles.Count;
    public override Matrix4x4 Placement => Matrix4x4.Identity;

    /// <summary>The burst waits until the frame ends, which leaves time to put the node in its place.</summary>
    public void Play() => IsPlaying = burstDue = true;

    /// <summary>Ends the stream and lets the particles in the air live on.</summary>
    public void Stop() => IsPlaying = burstDue = false;

    public override Mesh? MeshFor(Camera camera)
    {
        if (particles.Count == 0)
            return null;

        draft ??= new();
        var sun = Scene.Atmosphere.SunDirection;
        foreach (ref readonly var particle in CollectionsMarshal.AsSpan(particles))
            if (camera.MightSee(particle.Position, particle.Reach))
                particle.Draw(draft, sun);
        return draft.Finish();
    }

    protected override void OnEnable()
    {
        Reserve();
        // Dice of its own, so that decoration never changes the luck of the game. They are seeded once, so that an
        // effect shown again goes on with new throws.
        if (!seeded)
            (dice, seeded) = (new(Sequence), true);
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisable()
    {
        Stop();
        particles.Clear();
    }

    /// <summary>
    /// Makes room for as many particles as a burst and a stream keep in the air, so that playing allocates nothing. It is
    /// done as the effect is enabled, or before, for an effect that is built ahead and shown at a busy moment.
    /// </summary>
    public void Reserve()
    {
        var (longest, corners, indices) = (0f, 0, 0);
        for (var i = 0; i < Styles.Count; i++)
        {
            longest = MathF.Max(longest, Styles[i].Life.Most);
            corners = Math.Max(corners, Styles[i].Shape.Vertices.Length);
            indices = Math.Max(indices, Styles[i].Shape.Indices.Length);
        }

        // A frame's rounding may keep one more in the air than the rate says.
        var most = Math.Min(MostParticles, Burst + Maths.CeilToInt(Rate * longest) + 1);
        particles.EnsureCapacity(most);
        (draft ??= new()).Reserve(most * corners, most * indices);
    }

    protected override void OnLateUpdate()
    {
        var seconds = Time.Delta;
        if (IsPlaying)
            Emit(seconds);
        Fly(seconds);

        if (DestroyWhenDone && emitted && particles.Count == 0 && (Rate == 0 || !IsPlaying))
            Node.Destroy();
    }

    void Emit(float seconds)
    {
        owed += Rate * seconds + (burstDue ? Burst : 0);
        burstDue = false;
        for (; owed >= 1; owed--)
        {
            if (particles.Count == MostParticles)
                continue;

            var spot =
                (new Vector3(dice.NextSingle(), dice.NextSingle(), dice.NextSingle()) - new Vector3(0.5f))
                * Area
                * Scale;
            particles.Add(new(DrawStyle(), Node.Position + Node.Rotation * spot, Node.Rotation, Scale, ref dice));
            emitted = true;
        }
    }

    void Fly(float seconds)
    {
        var all = CollectionsMarshal.AsSpan(particles);
        var kept = 0;
        foreach (ref var particle in all)
        {
            if (particle.Fly(seconds))
                all[kept++] = particle;
        }
        CollectionsMarshal.SetCount(particles, kept);
    }

    ParticleStyle DrawStyle()
    {
        var chosen = Styles[0];
        var shares = chosen.Share;
        for (var i = 1; i < Styles.Count; i++)
        {
            shares += Styles[i].Share;
            if (dice.NextSingle() * shares < Styles[i].Share)
                chosen = Styles[i];
        }
        return chosen;
    }
}
