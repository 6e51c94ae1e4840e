namespace Heartwood.Game;

/// <summary>The blade that swings to and fro over the block and strikes at a click.</summary>
public sealed class FS_Splitter : Component
{
    /// <summary>From 0 at <see cref="Point1"/> to 1 at <see cref="Point2"/>.</summary>
    float t = 0.5f;
    bool travelDir;

    public static FS_Splitter? Instance => Singleton<FS_Splitter>.Found;

    public required Node SplitPlane { get; init; }
    public required Node Point1 { get; init; }
    public required Node Point2 { get; init; }

    /// <summary>Swings a second.</summary>
    public required float travelSpeed { get; init; }

    /// <summary>The pause at the start and after a split.</summary>
    public required float SplitCDBase { get; init; }

    /// <summary>The pause after any strike.</summary>
    public required float SplitCDMiss { get; init; }
    public required Animator Anmtr { get; init; }
    public required Node FXPos { get; init; }
    public Func<Node>? EffectTemplate { get; init; }
    public bool IgnoreTutorialClick { get; init; }

    public FS_Log? CurrentLog { get; set; }

    /// <summary>What is left of the pause, during which it stands still and takes no click.</summary>
    public float spCD { get; private set; }

    bool TakesClicks =>
        FS_LevelManager.Instance is { done: false } && !(IgnoreTutorialClick && LevelManager.LastTutorial.IsAlive());

    public void SuccessSplit()
    {
        spCD = SplitCDBase;
        if (EffectTemplate is not null)
            Scene.Spawn(EffectTemplate, FXPos);
        FS_LevelManager.Instance?.SuccessHit();
    }

    protected override void OnStart() => spCD = SplitCDBase;

    protected override void OnUpdate()
    {
        if (CurrentLog is null || (spCD -= Time.Delta) > 0)
            return;

        Swing();
        if (Input.WasPressed() && TakesClicks)
            Strike(CurrentLog);
    }

    void Swing()
    {
        t += (travelDir ? 1 : -1) * travelSpeed * Time.Delta;
        if (t is < 0 or > 1)
            (t, travelDir) = (Maths.Clamp01(t), !travelDir);
        Node.Position = Vector3.Lerp(Point1.Position, Point2.Position, t);
    }

    void Strike(FS_Log log)
    {
        spCD = SplitCDMiss;
        log.Split(SplitPlane);
        Anmtr.SetTrigger("hit");
        SoundsManager.CreateSoundOnCamera("main:axe_hit");
    }
}
