namespace Heartwood.Game;

/// <summary>A part that is knocked loose by anything larger than a chip.</summary>
public sealed class BreakablePart : PenaltyObject_Base
{
    const float HarmlessVolume = 0.02f;
    const float HarmlessMeshVolume = 0.1f;

    public OnCoreDefeatObject? onCoreDefeatObject { get; init; }
    public bool DestroyOnHit { get; init; }
    public bool broken { get; private set; }

    protected override void OnStart() => Rigidbody.On(Node).IsKinematic = true;

    protected override void OnCollisionEnter(Collision collision)
    {
        if (broken || IsHarmless(collision))
            return;

        broken = true;
        Rigidbody.On(Node).IsKinematic = false;
        LevelManager.Instance?.ShowBad();
        if (Has<MeshRenderer>())
        {
            OnDestruct();
            LevelManager.Instance?.AddPenalty(1);
            PenaltyController.GlanceAt(Node);
        }
        onCoreDefeatObject?.Defeat();
        if (DestroyOnHit)
            Node.Destroy();
    }

    static bool IsHarmless(Collision collision) =>
        collision.Collider.Node.Tag == Tags.BreakIgnore
        || TimberMeasures.GetVol(collision.Node) <= HarmlessVolume
        || collision.Collider.HasMeshSmallerThan(HarmlessMeshVolume);
}
