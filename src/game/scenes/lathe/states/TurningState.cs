/*
 * Enter shows the silhouettes that guide the player and builds the pattern's mesh, and Exit
 * removes the chisel and hides the guides. In between, Update spins the blank while ReplaceChisel
 * swaps the tool and ties it to the blank's TurningController.
 */
namespace Heartwood.Game;

/// <summary>The blank spins fast and the player shapes it with a chisel.</summary>
public sealed class TurningState(PlaySystem owner) : PlayState(owner)
{
    const float SpinSpeed = 1200;

    /// <summary>
    /// Null until the first ReplaceChisel, so the other methods allow for there being no chisel.
    /// </summary>
    Node? chiselGo;

    /// <summary>The blank.</summary>
    public required Node targetGo { get; init; }
    public required Node targetTransform { get; init; }
    public required Node chiselSpawnTransform { get; init; }

    /// <summary>The blank's silhouette.</summary>
    public required Node targetProjGo { get; init; }

    /// <summary>The pattern's silhouette over the blank, and beside the blank's own.</summary>
    public required MeshRenderer patternProjGo_1 { get; init; }
    public required MeshRenderer patternProjGo_2 { get; init; }

    TurningController Blank => targetGo.Require<TurningController>();

    public override void Enter()
    {
        ShowGuides(true);
        var sample = patternProjGo_2.Node;
        sample.Active = true;
        (sample.Position, sample.LocalScale) = (targetProjGo.Position, targetProjGo.LocalScale);
        // Both renderers share one mesh, which is empty when there is no current pattern.
        patternProjGo_1.Mesh = patternProjGo_2.Mesh = PatternShape.Current?.BuildMeshFromShape() ?? new();
        Send(GUIEventID.EnterTurning);
    }

    public override void Update() => Spin(targetTransform, SpinSpeed);

    public override void Exit()
    {
        chiselGo?.Destroy();
        ShowGuides(false);
        Send(GUIEventID.ExitTurning);
    }

    public override void Reset()
    {
        // Moves the chisel back to its spawn point before the blank's shape is restored.
        chiselGo?.Require<TurningChisel>().ChangePosition(chiselSpawnTransform.Position);
        Blank.ResetState();
    }

    /// <summary>Puts a fresh chisel where the last one was.</summary>
    public void ReplaceChisel(Func<Node> template)
    {
        // Read before the old chisel is destroyed; the first chisel starts at the spawn point.
        var position = chiselGo?.Position ?? chiselSpawnTransform.Position;
        chiselGo?.Destroy();
        chiselGo = Scene.Spawn(template, position, Quaternion.Identity);
        chiselGo.Require<TurningChisel>().Subject = Blank;
    }

    /// <summary>
    /// Leaves out patternProjGo_2, which Enter shows and Exit keeps active.
    /// </summary>
    void ShowGuides(bool shown) => targetProjGo.Active = patternProjGo_1.Node.Active = shown;
}
