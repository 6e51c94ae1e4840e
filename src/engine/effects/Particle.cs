/*
 * Draws a particle's whole character once, at birth; from then on only its position, velocity and
 * age change. ParticleEffect calls Fly each frame and drops the particle when that returns false,
 * and Draw appends its shape to a draft shared by all particles of the effect. Size, stretch and
 * tint are worked out from age and velocity when asked for, so Reach and Draw go by the same
 * extent.
 */
namespace Heartwood.Engine;

/// <summary>One flying bit, in world space.</summary>
struct Particle
{
    const float FlutterDegreesPerSecond = 260;

    readonly ParticleStyle style;
    readonly Color color;
    readonly Vector3 spinAxis;
    readonly float life,
        size,
        scale,
        phase,
        spin;
    Vector3 position;
    Vector3 velocity;
    float age;

    /// <summary>
    /// The dice come by reference, so every draw here moves the effect's own counter on. Reordering
    /// the draws changes what a seed gives.
    /// </summary>
    public Particle(ParticleStyle style, Vector3 origin, Quaternion aim, float scale, ref EffectDice dice)
    {
        (this.style, this.scale, position) = (style, scale, origin);
        color = style.Colors[dice.Next(style.Colors.Count)];
        life = Draw(style.Life, ref dice);
        size = Draw(style.Size, ref dice) * scale;
        phase = Draw((0, 360), ref dice);
        spin = Draw((style.Spin / 3, style.Spin), ref dice);
        spinAxis = Quaternion.Euler(Draw((0, 180), ref dice), Draw((0, 360), ref dice), 0) * Vector3.UnitY;
        velocity =
            aim
            * Quaternion.Euler(Draw(style.Spread, ref dice), Draw((0, 360), ref dice), 0)
            * Vector3.UnitY
            * Draw(style.Speed, ref dice);
    }

    static float Draw((float Least, float Most) range, ref EffectDice dice) =>
        float.Lerp(range.Least, range.Most, dice.NextSingle());

    /// <summary>Says whether the particle is still alive.</summary>
    public bool Fly(float seconds)
    {
        age += seconds;
        velocity.Y -= style.Gravity * seconds;
        // Dividing slows the particle but can't turn it round, however long the frame: a drag of 2
        // over 0.5 seconds halves the speed.
        velocity /= 1 + style.Drag * seconds;
        var drift =
            style.Flutter == 0
                ? Vector3.Zero
                : spinAxis.Flat * style.Flutter * Maths.Sin(phase + age * FlutterDegreesPerSecond);
        // Drift joins the step and not the velocity, so it neither builds up nor lengthens a
        // streak. Velocity is kept unscaled, so scale is applied here.
        position += (velocity + drift) * (seconds * scale);
        return age < life;
    }

    public readonly Vector3 Position => position;

    /// <summary>The radius of a ball about its position that holds all of it.</summary>
    public readonly float Reach =>
        Vector3.Max(Vector3.Abs(style.Shape.Bounds.Min), Vector3.Abs(style.Shape.Bounds.Max)).Length() * Extent.Z;

    /// <summary>The scale of its shape along each axis, the last of which points along its way when it streaks.</summary>
    readonly Vector3 Extent =>
        new Vector3(1, 1, 1 + style.Streak * velocity.Length()) * size * style.SizeOverLife.Evaluate(age / life);

    public readonly void Draw(MeshDraft draft, Vector3 sun)
    {
        var progress = age / life;
        var tint = style.ColorOverLife is { } ageing ? color * ageing.Evaluate(progress) : color;
        var extent = Extent;
        // A matrix turns each corner for a fraction of what the rotation itself would cost.
        var turn = Matrix4x4.CreateFromQuaternion(
            style.Streak > 0 ? Quaternion.Look(velocity) : Quaternion.AngleAxis(phase + spin * age, spinAxis)
        );

        // The shape's indices count from 0, so they are shifted by the vertices already in the
        // draft. This must be read before any corner is added.
        var first = draft.Vertices.Count;
        foreach (var index in style.Shape.Indices)
            draft.Indices.Add(first + index);
        foreach (ref readonly var corner in style.Shape.Vertices)
            draft.Vertices.Add(
                new(
                    position + Vector3.TransformNormal(corner.Position * extent, turn),
                    Vector3.Lerp(Vector3.TransformNormal(corner.Normal, turn), sun, style.Glow).Normalized,
                    corner.Color * tint
                )
            );
    }
}
