namespace Heartwood.Game;

/// <summary>Slides a saw from side to side while it is enabled.</summary>
public sealed class SawMoverHorizontal : Component
{
    int direction = 1;

    public float movingSpeed { get; init; } = 0.5f;
    public float minPos { get; init; } = -7;
    public float maxPos { get; init; } = -2;

    /// <summary>Drops to 0 during a cut.</summary>
    public float speedModificator { get; set; } = 1;

    protected override void OnUpdate()
    {
        Node.Position += Node.Right * (Time.Delta * movingSpeed * speedModificator * direction);
        if (Node.LocalPosition.X > maxPos)
            direction = -1;
        else if (Node.LocalPosition.X < minPos)
            direction = 1;
    }
}
