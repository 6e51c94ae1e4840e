namespace Heartwood.Game;

/// <summary>The blank spins fast and the player shapes it with a chisel.</summary>
public sealed class TurningState(PlaySystem owner) : PlayState(owner)
{
    const float SpinSpeed = 1200;

    Node? chiselGo;

    Vector3 ChiselSpawn => system.startValueCache.chiselSpawnTransform.Position;

    public override void Enter()
    {
        ShowGuides(true);
        var sample = system.patternProjGo_2.Node;
        sample.Active = true;
        (sample.Position, sample.LocalScale) = (system.targetProjGo.Position, system.targetProjGo.LocalScale);
        system.patternProjGo_1.Mesh = system.patternProjGo_2.Mesh = PatternShape.Current?.BuildMeshFromShape() ?? new();
        Send(GUIEventID.EnterTurning);
    }

    public override void Update() => SpinBlank(SpinSpeed);

    public override void Exit()
    {
        chiselGo?.Destroy();
        ShowGuides(false);
        Send(GUIEventID.ExitTurning);
    }

    public override void Reset()
    {
        chiselGo?.Require<TurningChisel>().ChangePosition(ChiselSpawn);
        system.Blank.ResetState();
    }

    /// <summary>Puts a fresh chisel where the last one was.</summary>
    public void ReplaceChisel(Func<Node> template)
    {
        var position = chiselGo?.Position ?? ChiselSpawn;
        chiselGo?.Destroy();
        chiselGo = Scene.Spawn(template, position, Quaternion.Identity);
        chiselGo.Require<TurningChisel>().Subject = system.Blank;
    }

    void ShowGuides(bool shown) => system.targetProjGo.Active = system.patternProjGo_1.Node.Active = shown;
}
