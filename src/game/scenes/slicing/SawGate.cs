namespace Heartwood.Game;

/// <summary>A trigger at one end of a saw, where the log is gripped or let go.</summary>
public abstract class SawGate : Component
{
    const float CuttingSpeed = 0.7f;

    public required SawMoverHorizontal sawMoverHor { get; init; }
    public IReadOnlyList<Node> SwitchOnOnEnter { get; init; } = [];
    public IReadOnlyList<Node> SwitchOffOnEnter { get; init; } = [];

    /// <summary>While the saw cuts, the course slows and neither log nor saw can move sideways.</summary>
    protected void SetCutting(Collider log, bool cutting)
    {
        SawMover.SetSpeed(cutting ? CuttingSpeed : 1);
        log.Node.Layer = cutting ? Layers.SlicingLog : Layers.Tree;
        log.Body?.IsKinematic = cutting;
        SwitchOffOnEnter.SetActive(false);
        SwitchOnOnEnter.SetActive(true);
        LogSlicingSystem.Instance?.Cutting = cutting;
        sawMoverHor.speedModificator = cutting ? 0 : 1;
    }
}
