/*
 * Draws speeds, angles and a heading for each child once, at the start, then sets the children's
 * rotations every frame from sines of the running time. A child added later is not in the list and
 * does not sway.
 */
namespace Heartwood.Game;

/// <summary>Sways each child of its node in the wind. Every figure has a spread by which the children differ.</summary>
public sealed class TreeSwinger : Component
{
    readonly List<SwingingTree> trees = [];

    /// <summary>In radians of the sine a second.</summary>
    public float swingSpeedX { get; init; }
    public float swingSpeedRandomnessX { get; init; }
    public float swingSpeedY { get; init; }
    public float swingSpeedRandomnessY { get; init; }
    public float swingMaxAngleX { get; init; }
    public float swingMaxAngleRandomnessX { get; init; }
    public float swingMaxAngleY { get; init; }
    public float swingMaxAngleRandomnessY { get; init; }

    /// <summary>The heading, unless that swings too.</summary>
    public float direction { get; init; }
    public float directionRandomness { get; init; }
    public bool enableYAxisSwinging { get; init; }

    protected override void OnStart()
    {
        foreach (var tree in Node.Children)
            trees.Add(
                new(
                    tree,
                    Vary(swingSpeedX, swingSpeedRandomnessX),
                    Vary(swingSpeedY, swingSpeedRandomnessY),
                    Vary(swingMaxAngleX, swingMaxAngleRandomnessX),
                    Vary(swingMaxAngleY, swingMaxAngleRandomnessY),
                    Vary(direction, directionRandomness)
                )
            );
    }

    protected override void OnUpdate()
    {
        foreach (var swing in trees)
        {
            // With the yaw swinging, direction is ignored and the tree turns about 0: a maxAngleY
            // of 4 gives -4 to 4.
            var yaw = enableYAxisSwinging ? swing.maxAngleY * MathF.Sin(Time.Now * swing.speedY) : swing.direction;
            // The rotation is set afresh from the time, not added to, so no error builds up. The
            // trees share one clock without offsets, so only differing speeds bring them out of
            // step.
            swing.tree.Rotation = Quaternion.Euler(swing.maxAngleX * MathF.Sin(Time.Now * swing.speedX), yaw, 0);
        }
    }

    /// <summary>
    /// A value of 10 with a spread of 2 lands between 8 and 12.
    /// </summary>
    static float Vary(float value, float spread) => value + Rng.Range(-spread, spread);

    sealed record SwingingTree(
        Node tree,
        float speedX,
        float speedY,
        float maxAngleX,
        float maxAngleY,
        float direction
    );
}
