namespace Heartwood.Game;

/// <summary>The axe of the timed destruction scene, and that scene's referee. Its node carries the trigger that meets the wood.</summary>
public sealed partial class DestructionSlicer : Component
{
    /// <summary>How near a blow other pieces are cut along with the one that was struck.</summary>
    const float BlowReach = 1.6f;
    const float CutTangent = 0.2f;
    const float WeakestCut = 0.2f;

    /// <summary>How long the splinters of a blow stay in the world.</summary>
    const float DustSeconds = 6;

    /// <summary>The pieces by which progress is measured. Other sliceable wood counts when it falls, but not toward the total.</summary>
    public required IReadOnlyList<Sliceable> targets { get; init; }

    /// <summary>The parent of all pieces. What is knocked down is pushed away from it.</summary>
    public required Node MyTreeRoot { get; init; }
    public required SwipeRecorder Swipe { get; init; }
    public required ToolModel Axe { get; init; }

    /// <summary>Draws the stroke of a tap, and is switched off at the end. Without one, the scene's line drawer is.</summary>
    public UILineDrawer? MyLine { get; init; }
    public StrikeEffects Effects { get; init; } = new();

    /// <summary>Every target is parted at this height above the tool's first place.</summary>
    public required float InitialCutHeight { get; init; }

    /// <summary>Whether a target that was parted is parted once more, lower down.</summary>
    public bool StumpCut { get; init; }
    public float StumpCutHeight { get; init; }

    /// <summary>The depth of a notch.</summary>
    public float BaseCutSize { get; init; } = 0.4f;

    /// <summary>Whether the player's input is taken.</summary>
    public bool canSlice { get; set; }

    /// <summary>The blows so far.</summary>
    public int chopID { get; private set; }

    UILineDrawer? line;

    AxeFlight Flight =>
        field ??= new(Node, Axe.Root)
        {
            RestAfterStrike = 2.3f,
            RestAfterMiss = 0.1f,
            ReadiesAfterMiss = false,
        };
    WedgeCutter Cutter => field ??= new(SecondSliceCallback);

    protected override void OnStart()
    {
        // Until its first throw the axe stays where the scene has put it.
        Flight.Halt();
        line = MyLine ?? Scene.Find<UILineDrawer>();
        RecordShakingParts();
        LevelManager.LevelState = 0;
        foreach (var target in targets)
        {
            MakeInitialCut(target);
            standingParts.Add(target.Node);
            totalVolume += CalculateTotalVolume(target.Node);
        }
    }

    protected override void OnUpdate()
    {
        if (!result)
            CountDown();
        if (result)
            return;

        var gesture = Swipe.Update(accepting: canSlice && LevelManager.LevelState == 0 && !Swipe.IsTapCoolingDown);
        if (gesture == Gesture.Began)
        {
            Flight.Halt();
            Flight.Ready();
        }
        if (Swipe.Throw(gesture, line, leastPoints: 1) is { } path)
            Flight.Launch(path);
        else
            Flight.Advance(Time.Delta);
        Flight.ScaleWithCamera();

        if (Cutter.Tick())
            foreach (var branch in Scene.FindAll<DynamicBranch>())
                branch.Resolve();
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (!Flight.CanStrike || other.Node.Tag != Tags.Tree)
            return;

        var strike = new StrikePoint(Node.Position, Flight.LastVel.Normalized);
        Flight.StopInWood();
        chopID++;
        GetReward(strike.Point);
        Effects.Play(this, strike, BaseCutSize, DustSeconds);
        DelayedHit();
        Axe.ShowHit();

        var wedge = strike.Notch(BaseCutSize * strike.Strength(WeakestCut), CutTangent);
        Cutter.CutAround(
            other.Get<Sliceable>(),
            wedge,
            MyTreeRoot.GetAllInChildren<Sliceable>(),
            strike.Point,
            BlowReach
        );
    }

    [Dormant("Sets whether the player's input is taken, for a scene event that would switch the axe.")]
    public void SetCanSlice(bool can) => canSlice = can;

    [Dormant("Tells whether the player's input is taken, for a scene event that would ask.")]
    public bool CanSlice() => canSlice;

    /// <summary>Parts a target level, at a height above the tool measured along the tool's own up.</summary>
    void MakeInitialCut(Sliceable target)
    {
        target.Slice(Level(InitialCutHeight), answer: InitialSliceCallback);

        Plane Level(float height) => Plane.Through(Node.Position + Node.Up * height, Vector3.Up);

        void InitialSliceCallback(SliceResult cut)
        {
            if (cut.Sliced && StumpCut)
                cut.Piece.Slice(Level(StumpCutHeight));
        }
    }
}
