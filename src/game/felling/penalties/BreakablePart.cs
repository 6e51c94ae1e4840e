/*
 * Holds its body kinematic until the first collision that is not harmless, then frees it and
 * reports a Bad to the level. A part with a mesh renderer also notifies its group, adds to the
 * level's penalty and turns the camera to itself. Later collisions are ignored.
 */
namespace Heartwood.Game;

/// <summary>A part that is knocked loose by anything larger than a chip.</summary>
public sealed class BreakablePart : PenaltyObject_Base
{
    const float HarmlessVolume = 0.02f;
    const float HarmlessMeshVolume = 0.1f;

    Rigidbody? rb;
    Collider? mCollider;

    public OnCoreDefeatObject? onCoreDefeatObject { get; init; }
    public bool DestroyOnHit { get; init; }
    public bool broken { get; private set; }

    protected override void OnStart()
    {
        rb = Rigidbody.On(Node);
        rb.IsKinematic = true;
        mCollider = Get<Collider>();
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        if (broken || IsHarmless(collision))
            return;

        (rb ??= Rigidbody.On(Node)).IsKinematic = false;
        mCollider = Get<Collider>();
        broken = true;
        LevelManager.Instance?.ShowBad();
        if (Has<MeshRenderer>())
        {
            // The group may call ShowBad again, which adds no second fine because a tree counts as
            // bad once.
            OnDestruct();
            LevelManager.Instance?.AddPenalty(1);
            CamSystem.LastCamController?.LookAtPos(mCollider?.Bounds.Center ?? Node.Position);
        }
        onCoreDefeatObject?.Defeat();
        if (DestroyOnHit)
            Node.Destroy();
    }

    /// <summary>
    /// One match is enough: a volume of exactly 0.02 is harmless, while 0.021 goes on to the mesh
    /// test.
    /// </summary>
    static bool IsHarmless(Collision collision) =>
        collision.Collider.Node.Tag == Tags.BreakIgnore
        || TimberMeasures.GetVol(collision.Node) <= HarmlessVolume
        || collision.Collider.HasMeshSmallerThan(HarmlessMeshVolume);
}
