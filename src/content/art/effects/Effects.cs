using static Heartwood.Content.ParticleStyles;

namespace Heartwood.Content;

/// <summary>
/// Ready particle effects. Add one to a node, where it plays whenever the node is shown, or make it a template with
/// <see cref="Once"/>. All throw along the node's up axis.
/// </summary>
public static class Effects
{
    /// <summary>A node that plays the effect where it is spawned, with a sound if one is named, and then destroys itself.</summary>
    public static Node Once(this ParticleEffect effect, string? sound = null)
    {
        var node = new Node("Effect");
        node.Add(effect).DestroyWhenDone = true;
        if (sound is not null)
            node.Add(new SoundOnEnable { Soundname = sound });
        return node;
    }

    /// <summary>The effect, silent until it is told to play.</summary>
    public static ParticleEffect Waiting(this ParticleEffect effect)
    {
        effect.PlayOnEnable = false;
        return effect;
    }

    /// <summary>The burst of an axe's blow.</summary>
    public static ParticleEffect WoodChips(float scale = 1) =>
        Burst(
            30,
            scale,
            Chip,
            ParticleStyles.Sawdust with
            {
                Spread = (0, 120),
            },
            ParticleStyles.Dust with
            {
                Share = 0.25f,
                Size = (0.15f, 0.3f),
                Life = (0.3f, 0.5f),
                Speed = (1, 2.5f),
                Spread = (20, 130),
            }
        );

    /// <summary>The stream from a saw.</summary>
    public static ParticleEffect Sawdust(float scale = 1) =>
        Stream(
            110,
            scale,
            ParticleStyles.Sawdust,
            Chip with
            {
                Share = 0.15f,
                Size = (0.07f, 0.13f),
                Spread = (0, 40),
            }
        );

    /// <summary>The stream of curls from a chisel.</summary>
    public static ParticleEffect Shavings(float scale = 1) => Stream(60, scale, Shaving, ParticleStyles.Sawdust);

    /// <summary>The stream from a bark stripper or a stump grinder.</summary>
    public static ParticleEffect BarkFlakes(float scale = 1) =>
        Stream(
            70,
            scale,
            Chip with
            {
                Colors = [Palette.Bark, Palette.DarkWood, Palette.Timber],
                Spread = (0, 55),
            },
            ParticleStyles.Sawdust
        );

    /// <summary>A burst of leaves that flutter down.</summary>
    public static ParticleEffect Leaves(float scale = 1, IReadOnlyList<Color>? colors = null) =>
        Burst(26, scale, Leaf with { Colors = colors ?? Leaf.Colors }).Over(0.8f, 0.6f, 0.8f);

    /// <summary>The ring of dust and earth where something heavy lands.</summary>
    public static ParticleEffect Dust(float scale = 1) =>
        Burst(34, scale, ParticleStyles.Dust, Clod with { Share = 0.6f }).Over(0.5f, 0, 0.5f);

    /// <summary>A white burst, in which things appear and vanish.</summary>
    public static ParticleEffect Puff(float scale = 1) => Burst(16, scale, Cloud);

    /// <summary>A burst of powder snow.</summary>
    public static ParticleEffect Snow(float scale = 1) =>
        Burst(50, scale, Snowflake, ParticleStyles.Dust with { Colors = [Palette.Snow], Share = 0.45f })
            .Over(0.5f, 0, 0.5f);

    /// <summary>Steady snow that falls some ten units from a square around the node.</summary>
    public static ParticleEffect Snowfall(float width = 16) =>
        Stream(40, 1, Snowflake with { Life = (7, 8), Speed = (0, 0.5f) }).Over(width, 4, width);

    /// <summary>The steady white smoke of a chimney or an exhaust.</summary>
    public static ParticleEffect Smoke(float scale = 1) => Stream(3.5f, scale, ParticleStyles.Smoke);

    /// <summary>The steady dark smoke of a wreck.</summary>
    public static ParticleEffect BlackSmoke(float scale = 1) => Stream(9, scale, Soot).Over(0.25f, 0, 0.25f);

    /// <summary>Quick jets of steam.</summary>
    public static ParticleEffect Steam(float scale = 1) =>
        Stream(14, scale, Cloud with { Size = (0.2f, 0.4f), Speed = (3, 4.5f), Spread = (0, 14), Drag = 2.5f });

    /// <summary>A burst of sparks.</summary>
    public static ParticleEffect Sparks(float scale = 1) => Burst(36, scale, Spark);

    /// <summary>A burst of broken glass, or of anything else in its own colour.</summary>
    public static ParticleEffect Shards(float scale = 1, Color? color = null) =>
        Burst(
            24,
            scale,
            Chip with
            {
                Shape = Bits.Shard,
                Colors = [color ?? Palette.Glass, Palette.White],
                Size = (0.12f, 0.3f),
            }
        );

    /// <summary>The burst of something falling into water.</summary>
    public static ParticleEffect Splash(float scale = 1) =>
        Burst(
                60,
                scale,
                Droplet,
                ParticleStyles.Dust with
                {
                    Colors = Droplet.Colors,
                    Share = 0.45f,
                    Size = (0.25f, 0.5f),
                    Spread = (80, 90),
                    Gravity = 0,
                }
            )
            .Over(0.5f, 0, 0.5f);

    /// <summary>Steady flames with embers.</summary>
    public static ParticleEffect Fire(float scale = 1) =>
        Stream(
                30,
                scale,
                Flame,
                Spark with
                {
                    Share = 0.15f,
                    Speed = (1.5f, 3),
                    Spread = (0, 25),
                    Gravity = -1,
                    Streak = 0.4f,
                }
            )
            .Over(0.35f, 0, 0.35f);

    /// <summary>A burst of golden glints.</summary>
    public static ParticleEffect Sparkle(float scale = 1) => Burst(20, scale, Glint).Over(0.4f, 0.4f, 0.4f);

    /// <summary>A burst of confetti.</summary>
    public static ParticleEffect Confetti(float scale = 1) => Burst(110, scale, ParticleStyles.Confetti);

    /// <summary>A ball of fire with smoke and sparks.</summary>
    public static ParticleEffect Explosion(float scale = 1) =>
        Burst(
            80,
            scale,
            Flame with
            {
                Size = (0.7f, 1.3f),
                Speed = (2, 7),
                Spread = (0, 100),
                Drag = 5,
            },
            Soot with
            {
                Share = 0.6f,
                Life = (1, 1.7f),
                Size = (0.6f, 1.1f),
                Speed = (2, 6),
                Spread = (0, 80),
                Drag = 3.5f,
                Gravity = -3,
                SizeOverLife = new((0.05f, 0), (0.45f, 1), (1, 0)),
            },
            Spark with
            {
                Speed = (6, 12),
                Spread = (0, 85),
            }
        );

    /// <summary>A stream of paint in the effect's <see cref="Renderer.Tint"/>.</summary>
    public static ParticleEffect Spray(float scale = 1) =>
        Stream(
            160,
            scale,
            Droplet with
            {
                Colors = [Color.White],
                Life = (0.2f, 0.3f),
                Size = (0.03f, 0.07f),
                Spread = (0, 14),
                Gravity = 0,
            }
        );

    static ParticleEffect Burst(int count, float scale, params ParticleStyle[] styles) =>
        new()
        {
            Styles = styles,
            Burst = count,
            Scale = scale,
        };

    static ParticleEffect Stream(float rate, float scale, params ParticleStyle[] styles) =>
        new()
        {
            Styles = styles,
            Rate = rate,
            Scale = scale,
        };

    static ParticleEffect Over(this ParticleEffect effect, float width, float height, float depth)
    {
        effect.Area = new(width, height, depth);
        return effect;
    }
}
