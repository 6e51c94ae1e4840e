namespace Heartwood.Game;

public sealed partial class TreeSlicerScript_Character
{
    public const float HitSeconds = 1.2f;

    const float RunSpeed = 2;
    const float ClimbPace = 0.8f;
    const float ShelfPollSeconds = 0.2f;

    /// <summary>The cosine of an eighth of a turn, by which the way round the trunk is scaled before it is measured.</summary>
    const float EighthCosine = 0.70710677f;

    /// <summary>A jump lands this much nearer the shelf than a run stops.</summary>
    const float JumpOvershoot = 0.2f;

    Routine? sequence;
    Vector3 characterStartPosition;
    bool isGround = true;

    /// <summary>On the figure that is turned and moved. It takes the triggers "Hit", "Run", "Jump", "Climb" and "Idle".</summary>
    public required Animator characterAnimator { get; init; }

    /// <summary>How far below a shelf's climb point a jump lands.</summary>
    public float characterRise { get; init; } = 2;
    public ShelfManager? shelfManager { get; init; }

    /// <summary>Whether he is swinging or on his way up, and so deaf to swipes.</summary>
    public bool IsBusy => sequence is { IsRunning: true };

    Node Character => characterAnimator.Node;
    Shelf_IK_Controller Reach => Character.Require<Shelf_IK_Controller>();

    /// <summary>Has him swing at a point, unless he is busy.</summary>
    public void CharacterHit(Vector3 chopPoint)
    {
        if (!IsBusy)
            sequence = Run(Hit(chopPoint));
    }

    IEnumerator<Wait> Hit(Vector3 chopPoint)
    {
        Character.LookAt(chopPoint with { Y = Character.Position.Y });
        canSlice = true;
        Act("Hit", reachingFor: chopPoint);
        for (var timer = 0f; timer < HitSeconds; timer += Time.StepSeconds)
        {
            Character.Position = characterStartPosition;
            yield return Wait.PhysicsStep;
        }

        Reach.IK_RHand = false;
        Character.Position = characterStartPosition;
        if (shelfManager is not { } shelves || !shelves.TakeHit(FartherRound(shelves.treeCenter.Position, chopPoint)))
            yield break;

        canSlice = false;
        while (shelves.lastShelf is not { alignmentDone: true })
            yield return Wait.Seconds(ShelfPollSeconds);
        yield return Wait.For(Climb(shelves.lastShelf));
        canSlice = true;
    }

    /// <summary>The chop point, carried round the trunk to an eighth of a turn beyond where he stands.</summary>
    Vector3 FartherRound(Vector3 center, Vector3 chopPoint)
    {
        var side = (characterStartPosition - center) * EighthCosine;
        var beyond = new Vector3(side.X - side.Z, 0, side.X + side.Z).Normalized;
        return center with { Y = chopPoint.Y } + beyond * (chopPoint - center).Flat.Length();
    }

    IEnumerator<Wait> Climb(Shelf shelf)
    {
        var edge = shelf.climbPoint;
        var foot = edge.Position with { Y = Character.Position.Y };
        Character.LookAt(foot + edge.Forward);
        Act(isGround ? "Run" : "Jump");
        if (!isGround)
        {
            edge.Position += edge.Forward * JumpOvershoot;
            foot = edge.Position + Vector3.Down * characterRise;
        }
        isGround = false;
        yield return Wait.For(MoveTo(foot));

        Character.Rotation = edge.Rotation;
        Act("Climb", reachingFor: edge.Position);
        yield return Wait.For(MoveTo(edge.Position, ClimbPace));

        Reach.IK_RHand = false;
        Character.LookAt(shelf.finishPoint.Position);
        Act("Run");
        yield return Wait.For(MoveTo(shelf.finishPoint.Position));

        Character.Position = characterStartPosition = shelf.finishPoint.Position;
        Character.Rotation = shelf.finishPoint.Rotation;
        yield return Wait.EndOfFrame;
        Act("Idle");
        Character.Position = characterStartPosition;
    }

    void Act(string trigger, Vector3? reachingFor = null)
    {
        characterAnimator.SetTrigger(trigger);
        if (reachingFor is { } point)
            (Reach.targetPoint, Reach.IK_RHand) = (point, true);
    }

    IEnumerator<Wait> MoveTo(Vector3 target, float pace = 1)
    {
        var step = RunSpeed * Time.StepSeconds;
        while (Vector3.Distance(Character.Position, target) > step)
        {
            Character.Position = Vector3.MoveTowards(Character.Position, target, step * pace);
            yield return Wait.PhysicsStep;
        }
    }
}
