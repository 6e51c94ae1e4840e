namespace Heartwood.Game;

/// <summary>
/// The climbing lumberjack. Its node is the trigger on the edge of his axe: a swipe only arms it, and his swing carries
/// it into the wood.
/// </summary>
public sealed partial class TreeSlicerScript_Character : Component
{
    /// <summary>How long each blow's own spray of dust lasts.</summary>
    const float DustSeconds = 6;

    bool armed;
    bool Striken;
    Vector3 LastPos;
    UILineDrawer? line;

    /// <summary>The edge's travel in the last physics step in which it was armed.</summary>
    Vector3 LastVel;

    public static TreeSlicerScript_Character? Instance => Singleton<TreeSlicerScript_Character>.Current;

    public required FellableTree Tree { get; init; }
    public required SwipeRecorder Swipe { get; init; }

    /// <summary>Draws the stroke of a tap. Without one, the scene's line drawer does, if it has one.</summary>
    public UILineDrawer? MyLine { get; init; }
    public StrikeEffects Effects { get; init; } = new();

    /// <summary>Where the axe can cut; null for everywhere.</summary>
    public Collider? ChopBoundings { get; init; }

    /// <summary>The depth of a notch.</summary>
    public float BaseCutSize { get; init; } = 0.4f;

    /// <summary>The slope of a notch's faces.</summary>
    public float BaseCutTangent { get; init; } = 0.2f;

    /// <summary>Whether notches grow with the camera's distance.</summary>
    public bool CamDependent { get; init; } = true;

    /// <summary>Whether a swipe arms the axe.</summary>
    public bool canSlice { get; set; }

    [Dormant("Sets whether a swipe arms the axe, for a scene event that would switch the climber.")]
    public void SetCanSlice(bool can) => canSlice = can;

    [Dormant("Tells whether a swipe arms the axe, for a scene event that would ask.")]
    public bool CanSlice() => canSlice;

    /// <summary>The blows that have met wood.</summary>
    [Dormant("How many strikes the climber has made, for a hint or a tally that would count them.")]
    public int chopID => Tree.chopID;

    /// <summary>Arms the axe as a swipe would, whether or not the player may swipe. Only his swing moves it, so the path is not flown.</summary>
    [Dormant(
        "Arms the climber's axe without a swipe, for a tutorial or developer key that would strike for the player."
    )]
    public void CommandToCut(IReadOnlyList<Vector3> path)
    {
        if (path.Count > 0)
            Arm();
    }

    void Arm() => (armed, Striken) = (true, false);

    protected override void OnStart()
    {
        Singleton<TreeSlicerScript_Character>.Current = this;
        characterStartPosition = Character.Position;
        Tree.Prepare();
        line = MyLine ?? Scene.Find<UILineDrawer>();
    }

    protected override void OnUpdate()
    {
        if (Tree.IsCrownGone)
        {
            Tree.HoldBodies();
            return;
        }

        var gesture = Swipe.Update(accepting: canSlice && LevelManager.LevelState == 0 && !armed);
        Striken &= gesture != Gesture.Began;
        if (Swipe.Throw(gesture, line) is not null)
            Arm();
    }

    protected override void OnPhysicsStep()
    {
        if (armed)
            LastVel = Node.Position - LastPos;
        LastPos = Node.Position;
        Tree.FixedUpdateTick();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (Striken || !AxeFlight.IsFastEnough(LastVel) || Tree.PieceOf(other) is not { } piece)
            return;

        var strike = new StrikePoint(Node.Position, LastVel.Normalized);
        (Striken, armed) = (true, false);
        Effects.Play(this, strike, BaseCutSize, DustSeconds);
        Tree.chopID++;
        LevelManager.Instance?.ChopCount += 1;
        if (ChopBoundings?.Bounds.Contains(strike.Point) != false)
            Tree.Chop(
                piece,
                strike,
                strike.Notch(BaseCutSize * (CamDependent ? strike.Strength() : 1), BaseCutTangent)
            );
    }
}
