namespace Heartwood.Game;

// What the truck runs into, and how the chase ends.
public sealed partial class PursuitPlayerCar
{
    const float ResultSeconds = 0.7f;
    const float CatchSeconds = 2.7f;
    const float RollOutSeconds = 2;
    const float RamForce = 10_000;
    const float CrashForce = 100_000;
    const float BlastRadius = 10;
    const float CrashTwist = 15;

    public required UI_FinalWindow FinalWindow { get; init; }
    public required Node WinVirtualCamera { get; init; }

    [Dormant("Swapped only by the dormant SwitchToTerminator.")]
    public required Node OrdinaryModel { get; init; }

    [Dormant("Swapped only by the dormant SwitchToTerminator.")]
    public Node? TerminatorModel { get; init; }
    public required Func<Node> ImpactEffect { get; init; }

    /// <summary>Hidden words that say, while the result waits, that the chase ended in a crash.</summary>
    public required Node CrashShout { get; init; }

    /// <summary>Traffic is rammed out of the way.</summary>
    public bool TerminatorMode { get; private set; }

    /// <summary>The chase has ended in a crash, a catch or the finish.</summary>
    public bool completed { get; private set; }

    /// <summary>The truck has run into the traffic.</summary>
    public bool crashed { get; private set; }

    Rigidbody MyRB => Node.Require<Rigidbody>();

    [Dormant("Ends the pursuit the way a caught thief does, for a developer key that would skip the chase.")]
    public void SwitchToTerminator()
    {
        TerminatorModel?.Active = true;
        (OrdinaryModel.Active, TerminatorMode) = (false, true);
    }

    public IEnumerator<Wait> ShowWinCanvas(float delay) => ShowResult(delay, won: true);

    public IEnumerator<Wait> ShowFailCanvas(float delay) => ShowResult(delay, won: false);

    /// <summary>
    /// The thief has got too far ahead: in any kind of scene, a plain loss, whose tally says why, at once. The truck and
    /// the traffic stop where they are, and the engine goes on.
    /// </summary>
    public void LoseTheThief()
    {
        if (completed || FinalWindow.isOpen)
            return;

        Halt();
        FinalWindow.Tally = ResultTally.Event(
            "The thief got away",
            "Pull out to gain on him, then draw level to ram him"
        );
        FinalWindow.Open(0, 0);
    }

    /// <summary>Rolls on past the finish, leaving the camera behind.</summary>
    public IEnumerator<Wait> AfterFinishMove()
    {
        Camera.SetParent(null);
        MyRB.IsKinematic = true;
        for (var rolled = 0f; rolled < RollOutSeconds; rolled += Time.StepSeconds)
        {
            yield return Wait.PhysicsStep;
            Node.Position += Node.Forward * MinSpeed * Time.StepSeconds;
        }
    }

    /// <summary>Stops the truck and all the traffic.</summary>
    void Halt()
    {
        Enabled = false;
        foreach (var car in Scene.FindAll<MovingCar>())
            car.Enabled = false;
    }

    /// <summary>A car's trigger stops the chase without a result: the truck stands, its engine running.</summary>
    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Get<MovingCar>() is not { } car)
            return;

        if (TerminatorMode)
            Ram(car);
        else
        {
            (Crashed, SpeedingEffect.Active) = (true, false);
            Halt();
        }
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        var other = collision.Collider.Node;
        if (completed)
            return;

        if (TerminatorMode && other.GetInParents<MovingCar>() is { } car)
            Ram(car);
        else if (other.Has<MovingCar>())
            Crash(other, collision.Point);
        else if (other.Tag == Tags.Finish)
            CrossTheFinish();
        else if (other.Has<PursuitEnemyCar>())
            Catch(collision.Point);
    }

    static void Ram(MovingCar car)
    {
        car.Enabled = false;
        car.RB.AddExplosionForce(RamForce, car.Node.Position + Vector3.Down, BlastRadius);
    }

    void Crash(Node car, Vector3 point)
    {
        Impact(point);
        car.Rotate(0, CrashTwist, 0);
        CrashShout.Active = true;
        FinalWindow.Tally = ResultTally.Event("You ran into a car", "Catch the thief without touching the traffic");
        Run(ShowFailCanvas(ResultSeconds));
        crashed = true;
        MyRB.AddExplosionForce(CrashForce, point + Vector3.Down * 0.3f, BlastRadius);
    }

    void Catch(Vector3 point)
    {
        Impact(point);
        PEC.crashing = WinVirtualCamera.Active = true;
        SoundsManager.CreateSoundOnCamera("pursuit:rollout");
        Run(ShowWinCanvas(CatchSeconds));
    }

    void CrossTheFinish()
    {
        Complete("generic:success");
        Run(ShowWinCanvas(ResultSeconds));
        Run(AfterFinishMove());
    }

    /// <summary>A crash or a catch: the truck stops dead. Its body, which the content holds still while it drives, is let go for the blast.</summary>
    void Impact(Vector3 point)
    {
        Complete("pursuit:impact");
        Crashed = true;
        Scene.Spawn(ImpactEffect, point);
        MyRB.Constraints = Freeze.None;
    }

    void Complete(string sound)
    {
        completed = true;
        SoundsManager.CreateSoundOnCamera(sound);
        SpeedingEffect.Active = false;
        Halt();
        sounds.StopEngine();
    }

    IEnumerator<Wait> ShowResult(float delay, bool won)
    {
        yield return Wait.RealSeconds(delay);
        if (ScenesLoader.Instance is not { } director)
            yield break;

        if (director.CurrentTypeScene == TypeScene.TreesTransportation)
            FinalWindow.Open_StackLogs(needRestart: !won, isWin: won);
        else
            FinalWindow.Open(won ? UI_FinalWindow.FullWin : 0, won ? 1 : 0);
    }
}
