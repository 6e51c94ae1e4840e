namespace Heartwood.Game;

/// <summary>A coin that, each time it is shown, drifts to a spot nearby, darts to its goal and ends in a puff.</summary>
public sealed class AnimatedCoin : Component
{
    public const string StopFlag = "stop";

    /// <summary>How many coins fly together.</summary>
    public const int Handful = 8;

    const float DriftSpeed = 300;
    const float DartSpeed = 1100;
    const float LingerSeconds = 2;
    const float ArrivalSquared = 0.05f;

    static readonly Vector2 Scatter = new(250, 100);

    /// <summary>The spot nearby that the coin drifts to first.</summary>
    Vector3 initialPosition;

    /// <summary>Where the coin flies; whoever launches it sets this.</summary>
    Vector3 finishPoint;

    public required Animator anim { get; init; }
    public required Node puffFX { get; init; }

    /// <summary>Starts the flight anew, and frees the map's camera, which nothing else would do under the window.</summary>
    public void Launch(Node from, Node to)
    {
        MapManager.Instance?.mapCamera.LockCamera = false;
        GlobalMapManager.Instance?.mapCamera.LockCamera = false;
        Node.Active = false;
        (Node.Position, finishPoint) = (from.Position, to.Position);
        Node.Active = true;
    }

    protected override void OnEnable() => Run(Fly());

    IEnumerator<Wait> Fly()
    {
        anim.SetBool(StopFlag, false);
        var drift = new Vector3(Rng.Range(-Scatter.X, Scatter.X), Rng.Range(-Scatter.Y, Scatter.Y), 0);
        initialPosition = Node.Position + drift;
        yield return Wait.For(MoveTo(initialPosition, DriftSpeed));
        yield return Wait.For(MoveTo(finishPoint, DartSpeed));

        anim.SetBool(StopFlag, true);
        puffFX.Active = true;
        yield return Wait.Seconds(LingerSeconds);
        Node.Active = false;
    }

    IEnumerator<Wait> MoveTo(Vector3 goal, float speed)
    {
        while (Vector3.DistanceSquared(Node.Position, goal) > ArrivalSquared)
        {
            Node.Position = Vector3.MoveTowards(Node.Position, goal, speed * Time.Delta);
            yield return Wait.EndOfFrame;
        }
    }
}
