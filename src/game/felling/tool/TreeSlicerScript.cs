namespace Heartwood.Game;

/// <summary>
/// The felling tool of one tree: an axe that flies along the player's swipe or, with a chainsaw skin, a saw that follows
/// it. Its node carries the trigger that meets the wood.
/// </summary>
public sealed partial class TreeSlicerScript : Component
{
    const float SampleShare = 0.15f;
    const float NearTreeDistance = 0.01f;
    const float SweepAroundDegrees = 100;

    /// <summary>The tree's pieces that a path is tried against, with room for those of a tree cut many times over.</summary>
    readonly List<MeshCollider> wood = new(32);

    /// <summary>The tool that started last.</summary>
    [Dormant("The felling scene's one tool, for a component that would reach it without being wired to it.")]
    public static TreeSlicerScript? Instance => Singleton<TreeSlicerScript>.Current;

    public required FellableTree Tree { get; init; }
    public required SwipeRecorder Swipe { get; init; }
    public required ToolModel Axe { get; init; }
    public required ToolModel Chainsaw { get; init; }

    /// <summary>Where the tool can cut; null for everywhere.</summary>
    public Collider? ChopBoundings { get; init; }

    /// <summary>Keeps the authored tool, whatever skin the player wears.</summary>
    public bool ignoreSkins { get; set; }
    public bool isChainsaw { get; set; }
    public bool useHighlight { get; init; } = true;

    /// <summary>Whether the player's input is taken.</summary>
    public bool canSlice { get; set; }

    [Dormant("Sets whether the player's input is taken, for a scene event that would switch the tool.")]
    public void SetCanSlice(bool can) => canSlice = can;

    [Dormant("Tells whether the player's input is taken, for a scene event that would ask.")]
    public bool CanSlice() => canSlice;

    /// <summary>Whether the axe is in the air or the saw is on its pass.</summary>
    [Dormant("Whether a swing or a saw stroke is under way; only the playtest's players wait on it.")]
    public bool IsBusy => Flight.LaunchTrajectory || Saw.swipeProcessing;

    LoosePieceHighlight Highlight => field ??= new(Tree);

    /// <summary>
    /// While a control of the screen is the one last pressed, the axe holds still and the cuts under way wait, until the
    /// next press in the world.
    /// </summary>
    static bool IsScreenControlSelected => Ui.Selected?.Layer == Layer.UI;

    bool IsInChopBounds => ChopBoundings?.Bounds.Contains(Node.Position) != false;

    /// <summary>Whether a path touches the tree or, seen from above, sweeps well around it.</summary>
    public bool CheckTrajectory(IReadOnlyList<Vector3> path) =>
        path.Count > 1 && Tree.MyTreeRoot.IsAlive() && (Touches(path) || SweepsAround(path));

    protected override void OnStart()
    {
        Singleton<TreeSlicerScript>.Current = this;
        SwitchChainSaw(LoadSkin()?.isChainsaw ?? isChainsaw);
        Saw.Leaving = CutWithSaw;
        Tree.Prepare();
        Flight.Park();
    }

    protected override void OnUpdate()
    {
        if ((chopID > 0 || LevelManager.LevelState >= 1) && UI_MainManager.Instance is not null)
            UI_MainManager.CompleteChopTutorial();
        Highlight.Update();
        if (isChainsaw)
            UpdateSaw();
        if (Tree.IsCrownGone)
        {
            Tree.HoldBodies();
            return;
        }
        if (IsScreenControlSelected)
            return;

        if (!isChainsaw)
            UpdateAxe();
        Tree.FixedUpdateTick();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (isChainsaw)
            TouchWithSaw(other);
        else
            TouchWithAxe(other);
    }

    /// <summary>A saw that the player may not use passes through what it meets.</summary>
    protected override void OnTriggerExit(Collider other)
    {
        if (canSlice && isChainsaw)
            Saw.Leave(other);
    }

    void SwitchChainSaw(bool on) => (isChainsaw, Chainsaw.Root.Active, Axe.Root.Active) = (on, on, !on);

    /// <summary>Puts the player's skin on the tool of its kind; null when none is worn.</summary>
    ToolSkin? LoadSkin()
    {
        if (ignoreSkins || SkinSystem.Instance is not { } skins)
            return null;

        skins.SkinUpdate();
        if (SkinSystem.CurrentSkin is not { } skin)
            return null;

        (skin.isChainsaw ? Chainsaw : Axe).Wear(skin);
        return skin;
    }

    bool Touches(IReadOnlyList<Vector3> path)
    {
        wood.Clear();
        Tree.MyTreeRoot.GetAllInChildren(results: wood);
        for (var i = 1; i < path.Count; i++)
        for (var share = 0f; share < 1; share += SampleShare)
            if (NearbyTree(Vector3.Lerp(path[i - 1], path[i], share)))
                return true;
        return NearbyTree(path[^1]);
    }

    bool NearbyTree(Vector3 point)
    {
        foreach (var piece in wood)
            if (
                piece.Bounds.Grown(NearTreeDistance).Contains(point)
                && Vector3.Distance(piece.ClosestPoint(point), point) <= NearTreeDistance
            )
                return true;
        return false;
    }

    bool SweepsAround(IReadOnlyList<Vector3> path)
    {
        var root = Tree.MyTreeRoot.Position;
        for (var i = 0; i < path.Count; i++)
            if (Vector3.Angle((root - path[0]).Flat, (root - path[i]).Flat) > SweepAroundDegrees)
                return true;
        return false;
    }
}
