namespace Heartwood.Game;

/// <summary>Branch cutting: the view rides once along a felled trunk, and the branches cut on the way make the result.</summary>
public sealed class CB_LevelManager : Component
{
    /// <summary>Spent on the opening shot, and again on the way to the trunk.</summary>
    const float ShotSeconds = 1;
    const float IntroSeconds = 2 * ShotSeconds;
    const float ResultSeconds = 1;

    /// <summary>The seconds since the scene began, and again since the ride ended.</summary>
    float gmplyTmr;

    public enum State
    {
        Intro = -1,
        Playing,
        RideOver,
        Judged,
    }

    public static CB_LevelManager? Instance => Singleton<CB_LevelManager>.Found;

    public required IReadOnlyList<CB_RewardDistributionElement> StarRewards { get; init; }
    public required Animator CameraRigAnimator { get; init; }
    public required UI_FinalWindow FinalWindow { get; init; }
    public required Node CamLookAtObject { get; init; }
    public required Node GameplayCamStartPos { get; init; }
    public required Node GameplayCamEndPos { get; init; }

    /// <summary>The seconds that the ride takes.</summary>
    public required float LevelLength { get; init; }
    public required Label Tally { get; init; }

    public State LevelState { get; private set; } = State.Intro;
    public int TotalBranches { get; private set; }
    public int LeftBranches { get; private set; }

    /// <summary>The branches cut, out of all.</summary>
    public string Score => $"{TotalBranches - LeftBranches} / {TotalBranches}";

    /// <summary>An axe still in flight may cut after the result is judged; the heads-up count then keeps the judged one.</summary>
    public void CountCut()
    {
        LeftBranches--;
        if (LevelState != State.Judged)
            Tally.Text = Score;
    }

    protected override void OnStart()
    {
        TotalBranches = LeftBranches = Scene.FindAll<CutableBranch>().Count();
        Tally.Text = Score;
        Run(MoveToGameplayCam());
    }

    protected override void OnUpdate()
    {
        gmplyTmr += Time.Delta;
        if (gmplyTmr > IntroSeconds && LevelState == State.Playing && Ride())
            return;

        if (LevelState == State.RideOver && gmplyTmr > ResultSeconds)
            Judge();
    }

    /// <summary>Moves the view along the trunk, and says whether the ride has just ended.</summary>
    bool Ride()
    {
        var ridden = gmplyTmr - IntroSeconds;
        CamLookAtObject.Position = Vector3.Mix(
            GameplayCamStartPos.Position,
            GameplayCamEndPos.Position,
            Maths.Clamp01(ridden / LevelLength)
        );
        if (ridden <= LevelLength)
            return false;

        (LevelState, gmplyTmr) = (State.RideOver, 0);
        return true;
    }

    IEnumerator<Wait> MoveToGameplayCam()
    {
        yield return Wait.Seconds(ShotSeconds);
        CameraRigAnimator.SetTrigger("DynamicMode");
        yield return Wait.Seconds(ShotSeconds);
        LevelState = State.Playing;
    }

    void Judge()
    {
        LevelState = State.Judged;
        var cut = TotalBranches - LeftBranches;
        var (stars, share) = StarRewards.Judge(cut);
        FinalWindow.Tally = StarRewards.Tally("branches cut", cut, TotalBranches);
        FinalWindow.Open(stars, share);
    }

    public sealed record CB_RewardDistributionElement(int BranchesForStar, float RewardValue) : IStarReward
    {
        int IStarReward.Needed => BranchesForStar;
    }
}
