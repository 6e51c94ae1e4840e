namespace Heartwood.Game;

/// <summary>A vehicle that shunts back and forth, with a puff of smoke each time it sets off.</summary>
public sealed class DynamicCar : Component
{
    public float time_StartWait { get; init; } = 2;
    public float time_PauseForMinDistance { get; init; } = 1;
    public float time_PauseInMaxDistance { get; init; } = 1;
    public float maxDistance { get; init; } = 3;
    public float speed { get; init; } = 1;
    public required ParticleEffect explosionSmokeEffect { get; init; }
    public required ParticleEffect trailSmokeEffect { get; init; }

    protected override void OnWake() => explosionSmokeEffect.PlayOnEnable = trailSmokeEffect.PlayOnEnable = false;

    protected override void OnStart() => Run(Shunt(Node.Position));

    IEnumerator<Wait> Shunt(Vector3 startPosition)
    {
        yield return Wait.Seconds(time_StartWait);
        while (true)
        {
            explosionSmokeEffect.Play();
            trailSmokeEffect.Play();
            yield return Wait.For(DriveTo(startPosition + Node.Forward * maxDistance));
            yield return Wait.Seconds(time_PauseInMaxDistance);
            yield return Wait.For(DriveTo(startPosition));
            yield return Wait.Seconds(time_PauseForMinDistance);
        }
    }

    IEnumerator<Wait> DriveTo(Vector3 goal) => Tween.Move(Node, goal, maxDistance / speed, Ease.Linear);
}
