namespace Heartwood.Game;

/// <summary>A trigger that hands a fallen log to a worker, who walks off with it unless the level has cost a fine.</summary>
public sealed class TimberPlacer : Component
{
    /// <summary>The hidden log that stands in for the fallen one.</summary>
    public required Node targetTransform { get; init; }
    public required Node puffEffect { get; init; }
    public required MovementAgentController agentController { get; init; }
    public required Node movementAgentTarget { get; init; }

    /// <summary>The worker's.</summary>
    public Animator? anim { get; init; }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.IsLooseWood || other.Body is not { IsKinematic: false } log)
            return;

        log.Node.Active = false;
        targetTransform.Active = puffEffect.Active = true;
        if (LevelManager.Instance is { totalPenalty: not 0 })
            return;

        agentController.MoveToTarget(movementAgentTarget);
        anim?.SetBool(MovementAgentController.Walking, true);
    }
}
