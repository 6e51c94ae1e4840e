namespace Heartwood.Game;

/// <summary>A truck that drives a map's roads for show, and is gone when it arrives.</summary>
public sealed class TruckMover : PathAgent
{
    public Action? onTargetReached { get; set; }

    /// <summary>With a speed of 0, a truck already on its way paces itself by the running delivery. Any other keeps its own.</summary>
    public void SetDestination(Node target, float speed)
    {
        SetDestination(target.Position);
        if (speed == 0 && HasPath && GameManager.Current.currentLogDestoTime is > 0 and var seconds)
            MaxSpeed = PathLength / seconds;
    }

    protected override void OnArrived()
    {
        onTargetReached?.Invoke();
        Node.Destroy();
    }
}
