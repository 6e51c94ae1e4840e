namespace Heartwood.Game;

/// <summary>Shows how close the thief is, and ends the chase when he has got away.</summary>
public sealed class ui_DistanceMeter : Component
{
    /// <summary>Found when the scene starts.</summary>
    public PursuitPlayerCar? Player { get; private set; }

    /// <summary>Found when the scene starts.</summary>
    public PursuitEnemyCar? Enemy { get; private set; }
    public required Image FillingImage { get; init; }
    public float MaxDistance { get; init; } = 60;

    protected override void OnStart() =>
        (Player, Enemy) = (Scene.Find<PursuitPlayerCar>(), Scene.Find<PursuitEnemyCar>());

    protected override void OnUpdate()
    {
        if (Player is null || Enemy is null)
            return;

        if (Player.crashed || Player.completed)
        {
            Node.Active = false;
            return;
        }

        var gap = Vector3.Distance(Player.Node.Position, Enemy.Node.Position);
        FillingImage.FillAmount = 1 - Maths.Clamp01(gap / MaxDistance);
        Node.Active = !Enemy.crashing && gap <= MaxDistance;
        if (gap > MaxDistance)
            Player.LoseTheThief();
    }
}
