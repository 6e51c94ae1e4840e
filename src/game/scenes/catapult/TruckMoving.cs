namespace Heartwood.Game;

/// <summary>The truck that sets off after the catapult's throw. Running into a standing tree spoils the level.</summary>
public sealed class TruckMoving : Component
{
    const float ResultDelay = 1;

    public required Node TargetPoint { get; init; }
    public required float Speed { get; init; }

    public bool going { get; private set; }

    public void StartMoving() => going = true;

    protected override void OnUpdate()
    {
        if (going)
            Node.Position += (TargetPoint.Position - Node.Position).Normalized * Speed * Time.Delta;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!going || other.Node.Tag != Tags.Tree)
            return;

        going = false;
        LevelManager.Instance?.ShowBad();
        UI_MainManager.Instance?.StartDelayedFail(ResultDelay, 1);
    }
}
