namespace Heartwood.Game;

/// <summary>The axe of branch cutting. It flies along each finished swipe, through every branch on the way.</summary>
public sealed class CB_AxeScript : Component
{
    const float RestSeconds = 0.1f;

    readonly SwipeRecorder swipe = new() { RaycastLayer = Layers.SwipePlane };

    public required Node AxeRoot { get; init; }

    AxeFlight Flight => field ??= new(Node, AxeRoot) { RestAfterMiss = RestSeconds };

    /// <summary>The scene's swipe line, which shows only what is being recorded.</summary>
    UILineDrawer? line;

    protected override void OnStart()
    {
        Flight.Park();
        line = Scene.Find<UILineDrawer>();
    }

    protected override void OnUpdate()
    {
        // Only the ride records, but a swipe begun on it still flies once the finger lifts after it.
        var isRiding = CB_LevelManager.Instance?.LevelState == CB_LevelManager.State.Playing;
        if (line is not null)
            line.Enabled = isRiding;
        switch (swipe.Update(accepting: isRiding || swipe.TrajectoryStarted, recording: isRiding))
        {
            case Gesture.Began:
                Flight.Park();
                break;
            case Gesture.Tap or Gesture.Swipe when swipe.Traj.Count > 0:
                Flight.Launch(swipe.Traj);
                SoundsManager.CreateSoundOnCamera("main:axe_swing");
                break;
        }
        Flight.Advance(Time.Delta);
    }

    // Not only on entering: a swipe that starts on a branch has no speed yet when it first touches it.
    protected override void OnTriggerStay(Collider other)
    {
        if (Flight.CanStrike && other.Node.Tag == Tags.Tree)
            other.Get<CutableBranch>()?.MakeSlice();
    }
}
