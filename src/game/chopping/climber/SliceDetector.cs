namespace Heartwood.Game;

/// <summary>An invisible trigger that flies along the player's swipe, and tells the lumberjack where it met the tree.</summary>
public sealed class SliceDetector : Component
{
    [Dormant("The climber scene's one detector, for a component that would reach it without being wired to it.")]
    public static SliceDetector? Instance => Singleton<SliceDetector>.Current;

    public required SwipeRecorder Swipe { get; init; }

    /// <summary>Draws the stroke of a tap. Without one, the scene's line drawer does, if it has one.</summary>
    public UILineDrawer? MyLine { get; init; }

    /// <summary>A model that flies along, if the stroke is to be seen.</summary>
    public Node? AxeRoot { get; init; }

    /// <summary>Whether that model grows with the camera's distance.</summary>
    public bool CamDependent { get; init; } = true;

    /// <summary>A tree for the detector to prepare and keep. It never strikes it, and the lumberjack keeps his own.</summary>
    public FellableTree? Tree { get; init; }

    /// <summary>Whether the player's input is taken.</summary>
    public bool canSlice { get; set; }

    AxeFlight Flight => field ??= new(Node, AxeRoot);
    UILineDrawer? line;

    /// <summary>Whether the latest press has been thrown, so that its points are not held any more.</summary>
    bool isThrown;

    [Dormant("Sets whether the player's input is taken, for a scene event that would switch the detector.")]
    public void SetCanSlice(bool can) => canSlice = can;

    [Dormant("Tells whether the player's input is taken, for a scene event that would ask.")]
    public bool CanSlice() => canSlice;

    /// <summary>Flies a path of at least one point, whether or not the player may swipe.</summary>
    [Dormant("Flies the axe along a given path, for a tutorial or developer key that would strike for the player.")]
    public void CommandToCut(IReadOnlyList<Vector3> path) => Flight.Launch(path);

    protected override void OnStart()
    {
        Singleton<SliceDetector>.Current = this;
        line = MyLine ?? Scene.Find<UILineDrawer>();
        Tree?.Prepare();
        Flight.Park();
    }

    protected override void OnUpdate()
    {
        var gesture = Swipe.Update(accepting: canSlice && LevelManager.LevelState == 0 && !Flight.LaunchTrajectory);
        if (gesture == Gesture.Began)
        {
            isThrown = false;
            Flight.Ready();
        }
        if (Swipe.Throw(gesture, line) is { } path)
        {
            isThrown = true;
            Flight.Launch(path);
        }
    }

    protected override void OnPhysicsStep()
    {
        Flight.Advance(Time.Delta, isThrown ? 0 : Swipe.Traj.Count);
        if (CamDependent)
            Flight.ScaleWithCamera();
        Tree?.FixedUpdateTick();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (Flight.CanStrike && other.Node.Tag == Tags.Tree)
            TreeSlicerScript_Character.Instance?.CharacterHit(Node.Position);
    }
}
