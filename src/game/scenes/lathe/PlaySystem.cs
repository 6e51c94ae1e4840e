/*
 * Runs the lathe scene as a cycle of states, one at a time in currentState: turning, painting,
 * evaluating, then turning again on a newly loaded level. CreateOrChangeToNextState picks the next
 * state from the type of the present one, and SetState makes the swap. OnStart takes the first
 * step, from no state at all, and OnUpdate then drives the present state every frame. The cutting
 * and turning flags don't affect that cycle; they only feed the sound.
 */
namespace Heartwood.Game;

/// <summary>Conducts the lathe scene from turning through painting to the verdict.</summary>
public sealed class PlaySystem : Component
{
    readonly MachineSound sound = new("turning");
    PlayState? currentState;
    bool cutting;
    bool turning = true;

    public static PlaySystem? Instance => Singleton<PlaySystem>.Found;

    public required LevelStartValueCache startValueCache { get; init; }

    /// <summary>The pattern's silhouette, laid over the blank.</summary>
    public required MeshRenderer patternProjGo_1 { get; init; }

    /// <summary>The pattern's silhouette again, shown with the blank's own and later beside the finished piece.</summary>
    public required MeshRenderer patternProjGo_2 { get; init; }

    /// <summary>The blank's silhouette.</summary>
    public required Node targetProjGo { get; init; }

    /// <summary>The blank.</summary>
    public required Node targetGo { get; init; }
    public required Node painterGo { get; init; }

    public TurningController Blank => targetGo.Require<TurningController>();
    public PaintingController Paint => targetGo.Require<PaintingController>();
    public Painter Painter => painterGo.Require<Painter>();

    /// <summary>Last, so that everything listens before the first level starts.</summary>
    protected override int Order => 1;

    public PlayState? GetState() => currentState;

    /// <summary>
    /// The field changes between the two calls, so GetState still gives the old state during Exit
    /// and already the new one during Enter. Null leaves the scene without a state, and OnUpdate
    /// then has none to run.
    /// </summary>
    public void SetState(PlayState? state)
    {
        currentState?.Exit();
        currentState = state;
        state?.Enter();
    }

    public void CreateOrChangeToNextState()
    {
        switch (currentState)
        {
            case null or EvaluatingState:
                StartLevel();
                break;
            case TurningState:
                SetState(
                    new ColorPaintingState(this)
                    {
                        target = Paint,
                        painter = Painter,
                        targetTransform = Paint.Node,
                    }
                );
                StopTurningSound();
                break;
            case ColorPaintingState:
                SetState(new EvaluatingState(this) { target = targetGo, patternProjectionGo = patternProjGo_2.Node });
                break;
        }
    }

    /// <summary>
    /// After the verdict a reset loads and sets up a level afresh, while in the other states it is
    /// left to the state itself and the level stays loaded.
    /// </summary>
    public void ResetState()
    {
        if (currentState is EvaluatingState)
            StartLevel();
        else
            currentState?.Reset();
    }

    public void ChiselCuting() => cutting = true;

    public void StopCutting() => cutting = false;

    public void StopTurningSound() => turning = false;

    protected override void OnWake()
    {
        if (!Singleton<PlaySystem>.Claim(this))
            Node.Destroy();
    }

    protected override void OnStart()
    {
        CreateOrChangeToNextState();
        sound.SwitchOn();
    }

    protected override void OnUpdate()
    {
        sound.Update(cutting, running: turning);
        currentState?.Update();
    }

    void StartLevel()
    {
        // The old state must leave before the level and the blank change under it; the new one
        // enters at the end, when everything is in place.
        SetState(null);
        Turning.LevelManager.Instance.Load(true);
        GUIEventDispatcher.Instance.NotifyEvent(GUIEventID.StartLevel);

        // The blank has to be moved before its reset, which builds the ring around the node's
        // local position: with a width of 1 and a local x of 2, the wood runs from 1.5 to 2.5.
        var spawn = startValueCache.targetSpawnTransform;
        (targetGo.Position, targetGo.Rotation) = (spawn.Position, spawn.Rotation);
        Blank.ResetState();
        Paint.ResetState();
        targetGo.Active = true;
        Painter.brushTexture = startValueCache.painterTexture;
        (patternProjGo_1.Node.Position, patternProjGo_1.Node.Rotation) = (targetGo.Position, targetGo.Rotation);

        SetState(
            new TurningState(this)
            {
                targetGo = targetGo,
                targetTransform = targetGo,
                chiselSpawnTransform = startValueCache.chiselSpawnTransform,
                targetProjGo = targetProjGo,
                patternProjGo_1 = patternProjGo_1,
                patternProjGo_2 = patternProjGo_2,
            }
        );
    }
}
