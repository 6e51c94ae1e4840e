/*
 * Drives a vehicle out along its own forward direction and back in reverse, over and over. Waking
 * records the home position and readies the smoke; starting launches one endless routine, which
 * measures both runs by distance from that home.
 */
namespace Heartwood.Game;

/// <summary>A vehicle that shunts back and forth, with a puff of smoke each time it sets off. It moves at physics steps.</summary>
public sealed class DynamicCar : Component
{
    const float HomeTolerance = 0.01f;

    Vector3 startPosition;

    public float time_StartWait { get; init; } = 2;
    public float time_PauseForMinDistance { get; init; } = 1;
    public float time_PauseInMaxDistance { get; init; } = 1;
    public float maxDistance { get; init; } = 3;
    public float speed { get; init; } = 1;
    public required ParticleEffect explosionSmokeEffect { get; init; }
    public required ParticleEffect trailSmokeEffect { get; init; }

    protected override void OnWake()
    {
        startPosition = Node.Position;
        // The tuple assigns left to right, so play-on-enable is off before the node becomes active
        // and waking raises no smoke.
        foreach (var effect in new[] { explosionSmokeEffect, trailSmokeEffect })
            (effect.PlayOnEnable, effect.Node.Active) = (false, true);
    }

    protected override void OnStart() => Run(Shunt());

    IEnumerator<Wait> Shunt()
    {
        yield return Wait.Seconds(time_StartWait);
        while (true)
        {
            explosionSmokeEffect.Play();
            trailSmokeEffect.Play();
            while (Vector3.Distance(Node.Position, startPosition) < maxDistance)
            {
                Node.Position += Stride;
                yield return Wait.PhysicsStep;
            }
            yield return Wait.Seconds(time_PauseInMaxDistance);
            // Ends within one stride plus the tolerance, 0.03 at speed 1 and a 0.02 s step,
            // because a stride past home would make the distance grow again; the assignment after
            // the loop closes the gap.
            while (Vector3.Distance(Node.Position, startPosition) > speed * Time.StepSeconds + HomeTolerance)
            {
                Node.Position -= Stride;
                yield return Wait.PhysicsStep;
            }
            Node.Position = startPosition;
            yield return Wait.Seconds(time_PauseForMinDistance);
        }
    }

    Vector3 Stride => Node.Forward.Normalized * speed * Time.StepSeconds;
}
