namespace Heartwood.Game;

/// <summary>Shows how close the thief is, and ends the chase when he has got away.</summary>
public sealed class ui_DistanceMeter : Component
{
    public required PursuitPlayerCar Player { get; init; }
    public required PursuitEnemyCar Enemy { get; init; }
    public required Image FillingImage { get; init; }
    public float MaxDistance { get; init; } = 60;

    protected override void OnUpdate()
    {
        var gap = Vector3.Distance(Player.Node.Position, Enemy.Node.Position);
        FillingImage.FillAmount = 1 - Maths.Clamp01(gap / MaxDistance);
        Node.Active = !Player.completed && !Enemy.crashing && gap <= MaxDistance;
        if (Player.completed || gap <= MaxDistance)
            return;

        Player.LoseTheThief();
    }
}
