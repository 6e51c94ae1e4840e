namespace Heartwood.Engine;

/// <summary>
/// Sparks or confetti on a canvas, thrown from random points of the rectangle. They run in real time, so they keep
/// flying over a stopped scene.
/// </summary>
public sealed class UiParticles : Graphic
{
    const float FadingShareOfLife = 0.3f;

    /// <summary>The share of its speed that a particle loses in a second.</summary>
    const float Drag = 2;

    /// <summary>In degrees a second.</summary>
    const float FastestSpin = 360;

    readonly List<Particle> particles = [];
    float owed;

    // Room for as many particles as are in the air at once is made as the effect is set up, so that none is allocated
    // when it plays, which is often in the frame of a click.
    public UiParticles() => MakeRoom();

    /// <summary>Without one, the particles are plain rectangles.</summary>
    public Sprite? Sprite { get; init; }

    /// <summary>Each particle takes one of these tints.</summary>
    public IReadOnlyList<Color> Tints { get; init; } = [Color.White];
    public Vector2 ParticleSize { get; init; } = new(30);
    public float Lifetime
    {
        get;
        init
        {
            field = value;
            MakeRoom();
        }
    } = 0.6f;

    /// <summary>How many particles <see cref="Play"/> throws.</summary>
    public int BurstCount
    {
        get;
        init
        {
            field = value;
            MakeRoom();
        }
    } = 12;
    public bool PlayOnEnable { get; init; }

    /// <summary>How many particles appear each second on top of any burst.</summary>
    public float Rate
    {
        get;
        init
        {
            field = value;
            MakeRoom();
        }
    }

    /// <summary>The greatest starting speed, in any direction; the least is half of it.</summary>
    public float Speed { get; init; } = 300;
    public float Gravity { get; init; }

    void MakeRoom() => particles.EnsureCapacity(BurstCount + Maths.CeilToInt(Rate * Lifetime) + 1);

    /// <summary>Shows the node and throws a burst.</summary>
    public void Play()
    {
        Node.Active = true;
        for (var i = 0; i < BurstCount; i++)
            Emit();
    }

    internal override void Paint(Brush brush)
    {
        foreach (var particle in particles)
        {
            var fade = Maths.Unmix(Lifetime, Lifetime * (1 - FadingShareOfLife), particle.Age);
            var pose =
                Matrix3x2.CreateRotation(particle.Spin * particle.Age * Maths.DegToRad)
                * Matrix3x2.CreateTranslation(particle.Position);
            brush.DrawPosed(Sprite, ParticleSize, pose, (particle.Tint * Color).WithAlpha(fade * Color.A));
        }
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            Play();
    }

    protected override void OnUpdate()
    {
        const float Delta = Time.FrameSeconds;
        for (owed += Rate * Delta; owed >= 1; owed--)
            Emit();

        for (var i = 0; i < particles.Count; i++)
        {
            var particle = particles[i];
            var velocity = particle.Velocity * (1 - Drag * Delta) - Vector2.UnitY * Gravity * Delta;
            particles[i] = particle with
            {
                Position = particle.Position + velocity * Delta,
                Velocity = velocity,
                Age = particle.Age + Delta,
            };
        }

        // All live equally long, so the oldest are always first.
        while (particles.Count > 0 && particles[0].Age >= Lifetime)
            particles.RemoveAt(0);
    }

    protected override void OnDisable() => particles.Clear();

    void Emit() =>
        particles.Add(
            new(
                Rect.Bounds.At(new(Rng.Value, Rng.Value)),
                Rng.InUnitCircle.Normalized * Rng.Range(Speed / 2, Speed),
                Rng.Range(-FastestSpin, FastestSpin),
                Rng.Pick(Tints)
            )
        );

    readonly record struct Particle(Vector2 Position, Vector2 Velocity, float Spin, Color Tint, float Age = 0);
}
