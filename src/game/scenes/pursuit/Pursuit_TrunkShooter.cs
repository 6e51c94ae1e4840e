/*
 * Counts down a random delay and then spawns a random log at SpawnPoint with ShootVelocity. The
 * count runs only once the game has started and while the player's car is nearer than
 * DistanceToPlayerToShoot.
 */
namespace Heartwood.Game;

/// <summary>Throws logs while the player is near.</summary>
public sealed class Pursuit_TrunkShooter : Component
{
    float _delay;

    public required IReadOnlyList<Func<Node>> TrunkTemplates { get; init; }
    public required Vector3 ShootVelocity { get; init; }
    public required Vector2 MinMaxDelay { get; init; }
    public required Node SpawnPoint { get; init; }
    PursuitPlayerCar? PPC;

    public float DistanceToPlayerToShoot { get; init; } = 10;

    protected override void OnStart()
    {
        PPC = Scene.Find<PursuitPlayerCar>();
        // The first throw waits out a delay too.
        Rewind();
    }

    protected override void OnUpdate()
    {
        if (
            !PursuitPlayerCar.GameStarted
            || PPC is null
            || Vector3.Distance(StepSmoothing.TruePositionOf(PPC.Node), StepSmoothing.TruePositionOf(Node))
                >= DistanceToPlayerToShoot
        )
            return;

        // Out of range the delay is kept, not reset: with 0.5 s left, a returning player meets a
        // log 0.5 s later.
        _delay -= Time.Delta;
        if (_delay > 0)
            return;

        Rewind();
        if (TrunkTemplates.GetRandomItem() is { } template)
            Scene.Spawn(template, StepSmoothing.TruePositionOf(SpawnPoint)).Get<Rigidbody>()?.Velocity = ShootVelocity;
    }

    void Rewind() => _delay = Rng.Range(MinMaxDelay.X, MinMaxDelay.Y);
}
