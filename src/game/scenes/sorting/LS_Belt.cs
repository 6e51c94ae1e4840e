namespace Heartwood.Game;

/// <summary>A belt of the sorting yard.</summary>
public abstract class LS_Belt : Component
{
    const float ArrivalDistance = 0.1f;

    /// <summary>The velocity of its logs; only the speed counts while they head for a point.</summary>
    public required Vector3 MoveDir { get; init; }

    /// <summary>The Euler angles of a log that lies on it.</summary>
    public Vector3 BaseLogRotation { get; init; }
    public required Node StartPos { get; init; }

    protected void Lay(Node log, Vector3 position)
    {
        log.Position = position;
        log.SetParent(Node);
        log.LocalEuler = BaseLogRotation;
    }

    /// <summary>Moves a log for one frame toward a point, or straight on without one, and says whether it is there.</summary>
    protected bool Carry(Node log, Node? toward)
    {
        if (toward is null)
        {
            log.Position += MoveDir * Time.Delta;
            return false;
        }

        log.Position = Vector3.MoveTowards(log.Position, toward.Position, MoveDir.Length() * Time.Delta);
        return Vector3.Distance(log.Position, toward.Position) < ArrivalDistance;
    }
}
