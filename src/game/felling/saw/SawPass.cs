namespace Heartwood.Game;

/// <summary>
/// Flies its node in from off screen, along a path, slowly straight through any wood, and out again. The tool
/// on the same node hands it the trigger's contacts, and makes the cut when it leaves the wood.
/// </summary>
public sealed class SawPass : Component
{
    const float Speed = 5;
    const float SpeedInWood = 0.25f;
    const float ArrivalDistance = 0.1f;
    const float OffScreenMargin = 2;

    readonly List<Vector3> path = [];
    Routine? moveSlicerCoroutine;
    Vector3 exit;
    bool armed;

    /// <summary>On the saw's model, which is shown for the length of a pass. Its triggers are "hit" and "idle".</summary>
    public required Animator animator { get; init; }

    /// <summary>Its local pose is the model's on a drag to the left, when the saw works from the right.</summary>
    public required Node rightRotation { get; init; }
    public required Node leftRotation { get; init; }
    public required SawSounds sounds { get; init; }
    public ParticleEffect? sawEffect { get; init; }

    /// <summary>Whether wood that it meets on the way to the first point is sawn too.</summary>
    public bool CutsOnApproach { get; init; } = true;

    /// <summary>Whether it flies in and out at physics steps, rather than at every frame by a step's length.</summary>
    public bool AlignsAtSteps { get; set; }

    /// <summary>Told the collider that the saw has come out of, just before the pass ends.</summary>
    public Action<Collider>? Leaving { get; set; }

    /// <summary>From the start of a pass until the saw turns to go.</summary>
    public bool swipeProcessing { get; private set; }

    /// <summary>The saw is in the wood.</summary>
    public bool cuttingProcess { get; private set; }
    public Vector3 enterContact { get; private set; }
    public Plane slicePlane { get; private set; }

    float Stride => (cuttingProcess ? SpeedInWood : Speed) * Time.Delta;

    public static bool IsWood(Collider collider) => collider.Node.Tag is Tags.Tree or Tags.SawnTree;

    /// <param name="begin">Where on the screen the drag began, and so the side that the saw comes from.</param>
    /// <param name="end">Where it ended, and so the side that the saw leaves by.</param>
    public void StartCutting(IReadOnlyList<Vector3> points, Vector2 begin, Vector2 end)
    {
        if (swipeProcessing)
            return;
        if (points.Count < 2)
        {
            Log.Debug("Drop cut due to low points count");
            return;
        }

        path.Clear();
        path.AddRange(points);
        (swipeProcessing, armed, exit) = (true, CutsOnApproach, BesideScreen(end));
        sounds.SwitchTo(sounds.start);

        var pose = begin.X >= end.X ? rightRotation : leftRotation;
        (animator.Node.LocalPosition, animator.Node.LocalRotation) = (pose.LocalPosition, pose.LocalRotation);
        animator.Node.Active = true;
        Node.Position = BesideScreen(begin);
        Node.Rotation = Quaternion.Look(path[1] - path[0]);
        Move(HitSlicer_Coroutine());
    }

    public void StopCutting()
    {
        if (!swipeProcessing)
            return;

        swipeProcessing = cuttingProcess = armed = false;
        sawEffect?.Stop();
        sounds.SwitchTo(sounds.end);
        animator.SetTrigger("idle");
        Move(Withdraw());
    }

    /// <summary>Between passes, switches the saw off and hides it where it is.</summary>
    public void PutAway()
    {
        moveSlicerCoroutine?.Stop();
        sounds.SwitchTo(sounds.end);
        animator.Node.Active = false;
    }

    public void Touch(Collider other)
    {
        if (armed && other.Node.Tag == Tags.Ground)
            StopCutting();
        if (!armed || !IsWood(other))
            return;

        if (!cuttingProcess)
            animator.SetTrigger("hit");
        (cuttingProcess, enterContact, slicePlane) = (true, Node.Position, Plane.Through(Node.Position, Node.Up));
        sawEffect?.Play();
        sounds.SwitchTo(sounds.working);
    }

    /// <summary>Wood that it leaves ends the pass once it may cut, and is cut if the saw was in it.</summary>
    public void Leave(Collider other)
    {
        if (!armed || !IsWood(other))
            return;

        if (cuttingProcess)
            Leaving?.Invoke(other);
        StopCutting();
    }

    protected override void OnStart()
    {
        sawEffect?.Stop();
        animator.Node.Active = swipeProcessing;
    }

    void Move(IEnumerator<Wait> steps)
    {
        moveSlicerCoroutine?.Stop();
        moveSlicerCoroutine = Run(steps);
    }

    IEnumerator<Wait> HitSlicer_Coroutine()
    {
        yield return Wait.For(Alignment_Coroutine(path[0]));
        armed = true;
        if (!cuttingProcess)
            sounds.SwitchTo(sounds.rest);

        for (var i = 1; i < path.Count && !cuttingProcess; i++)
        {
            Node.Rotation = Quaternion.Look(path[Math.Min(i + 1, path.Count - 1)] - path[Math.Min(i, path.Count - 2)]);
            while (Vector3.Distance(Node.Position, path[i]) > ArrivalDistance)
            {
                Node.Position = Vector3.MoveTowards(Node.Position, path[i], Stride);
                yield return Wait.NextFrame;
            }
        }

        // From the point that it reached in the wood, straight on, until it comes out and the tool cuts.
        while (cuttingProcess)
        {
            Node.Position += Node.Forward * Stride;
            yield return Wait.NextFrame;
        }
        StopCutting();
    }

    IEnumerator<Wait> Withdraw()
    {
        yield return Wait.For(Alignment_Coroutine(exit));
        animator.Node.Active = false;
    }

    IEnumerator<Wait> Alignment_Coroutine(Vector3 target)
    {
        while (Vector3.Distance(Node.Position, target) > ArrivalDistance)
        {
            Node.Position = Vector3.MoveTowards(
                Node.Position,
                target,
                Speed * Time.StepSeconds * (AlignsAtSteps ? 1 : Time.Scale)
            );
            yield return AlignsAtSteps ? Wait.PhysicsStep : Wait.NextFrame;
        }
    }

    /// <summary>Just out of sight, on the same side as a point of the screen and as far off as the path.</summary>
    Vector3 BesideScreen(Vector2 point)
    {
        if (Camera.Main is not { } camera)
            return path[0];

        var side = point.X >= Screen.Center.X ? 1 : -1;
        var edge = camera.ScreenToWorld(
            Screen.Center + new Vector2(side * Screen.Width / 2, 0),
            Vector3.Distance(camera.Node.Position, path[0])
        );
        return edge + camera.Node.Right * side * OffScreenMargin;
    }
}
