namespace Heartwood.Game;

/// <summary>Uprooting: a tractor drives from stump to stump, and holding the button lowers its grinder. It cannot be lost.</summary>
public sealed class UprootingSceneController : Component
{
    const float DriveSpeed = 6;
    const float TurnSpeed = 50;
    const float ArrivalDistanceSquared = 0.2f;
    const float WinDelay = 0.5f;

    readonly MachineSound sound = new("uproot");
    int currentStumpNum;

    public static UprootingSceneController? Instance => Singleton<UprootingSceneController>.Current;

    public required UI_FinalWindow FinalWindow { get; init; }
    public required U_UI_Controller uI_Controller { get; init; }

    /// <summary>Stands under the cylinder, because it drives right onto each stump.</summary>
    public required Node tractorRoot { get; init; }

    /// <summary>The tracks, which run only while the tractor drives, as do the wheels in them.</summary>
    public required MeshRotator leftTractorWheel { get; init; }
    public required MeshRotator rightTractorWheel { get; init; }
    public required Rotator leftRotator1 { get; init; }
    public required Rotator leftRotator2 { get; init; }
    public required Rotator rightRotator1 { get; init; }
    public required Rotator rightRotator2 { get; init; }

    /// <summary>Lowered, it is at its parent's origin.</summary>
    public required Node uprootingCylinderRoot { get; init; }
    public Vector3 cylinderBaseOffset { get; init; } = Vector3.Up;
    public float cylinderSpeedDown { get; init; } = 2;
    public float cylinderSpeedUp { get; init; } = 5;

    public required Node tractorArms { get; init; }
    public required Vector3 upRotation { get; init; }
    public required Vector3 downRotation { get; init; }
    public float armSpeedDown { get; init; } = 30;
    public float armSpeedUp { get; init; } = 45;

    /// <summary>Cleared first to last.</summary>
    public required IReadOnlyList<Node> woodStumps { get; init; }

    /// <summary>Shown only while the cylinder goes down.</summary>
    public Node? sawdustFX { get; init; }

    public bool isOnStumpPoint { get; private set; }

    /// <summary>The cylinder is grinding a stump; the cylinder says so itself.</summary>
    public bool cutting { get; set; }

    /// <summary>The scene is over: the tractor stands and its sounds are kept silent.</summary>
    public bool finish { get; private set; }

    Node currentStump => woodStumps[currentStumpNum];

    [Dormant("For a binding of the scene's own; the cylinder sets the flag itself.")]
    public void UprooterCuting() => cutting = true;

    [Dormant("For a binding of the scene's own; the cylinder clears the flag itself.")]
    public void StopCutting() => cutting = false;

    public void NextStump()
    {
        isOnStumpPoint = false;
        if (currentStumpNum >= woodStumps.Count - 1)
        {
            uI_Controller.needValue = 1;
            Run(DelayedWin());
            return;
        }

        currentStumpNum++;
        uI_Controller.needValue = (float)currentStumpNum / woodStumps.Count;
    }

    protected override void OnStart()
    {
        Singleton<UprootingSceneController>.Current = this;
        sound.SwitchOn();
    }

    protected override void OnUpdate()
    {
        if (finish)
        {
            sound.Stop();
            return;
        }

        sound.Update(cutting);
        if (currentStump.IsAlive())
            DriveTo(currentStump.Position);
        RunTracks(!isOnStumpPoint);

        // Held anywhere, on the hint or a control of the screen as well.
        if (isOnStumpPoint && Input.IsHeldAnywhere())
            MoveArms(Vector3.Zero, cylinderSpeedDown, downRotation, armSpeedDown);
        else
        {
            sawdustFX?.Active = false;
            MoveArms(cylinderBaseOffset, cylinderSpeedUp, upRotation, armSpeedUp);
        }
    }

    void DriveTo(Vector3 stump)
    {
        tractorRoot.Position = Vector3.MoveTowards(tractorRoot.Position, stump, DriveSpeed * Time.Delta);
        var way = stump - tractorRoot.Position;
        isOnStumpPoint |= way.LengthSquared() < ArrivalDistanceSquared;
        if (!isOnStumpPoint)
            tractorRoot.Rotation = Quaternion.RotateTowards(
                tractorRoot.Rotation,
                Quaternion.Look(way.Flat),
                TurnSpeed * Time.Delta
            );
    }

    void RunTracks(bool running)
    {
        leftTractorWheel.Enabled = rightTractorWheel.Enabled = running;
        leftRotator1.Enabled = leftRotator2.Enabled = rightRotator1.Enabled = rightRotator2.Enabled = running;
    }

    void MoveArms(Vector3 cylinderPlace, float cylinderSpeed, Vector3 armAngles, float armSpeed)
    {
        uprootingCylinderRoot.LocalPosition = Vector3.MoveTowards(
            uprootingCylinderRoot.LocalPosition,
            cylinderPlace,
            cylinderSpeed * Time.Delta
        );
        tractorArms.LocalRotation = Quaternion.RotateTowards(
            tractorArms.LocalRotation,
            Quaternion.Euler(armAngles),
            armSpeed * Time.Delta
        );
    }

    IEnumerator<Wait> DelayedWin()
    {
        yield return Wait.Seconds(WinDelay);
        finish = true;
        FinalWindow.Open(UI_FinalWindow.FullWin, 1);
    }
}
