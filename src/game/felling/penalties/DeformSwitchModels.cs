namespace Heartwood.Game;

/// <summary>A building or a vehicle that a tree dents, turns into a wreck and knocks parts off.</summary>
public sealed class DeformSwitchModels : PenaltyObject_Base
{
    const float HarmlessMeshVolume = 0.11f;
    const float HarmlessMass = 2;
    const float WidestScatter = 90;

    List<FallingPart> fallingParts = [];
    bool switch_flag;

    /// <summary>Whether the first blow swaps the models.</summary>
    public bool IsSwitch { get; init; } = true;
    public IReadOnlyList<Node> fallingPartsGO { get; init; } = [];

    /// <summary>How near a blow parts come off.</summary>
    public float radiusFall { get; set; } = 2;
    public float HitForce { get; init; } = 5;
    public required Node go_Base { get; init; }
    public required Node go_BaseDeformed { get; init; }

    /// <summary>What dents the intact model; null if nothing does.</summary>
    public DentableMesh? impact_Base { get; init; }

    /// <summary>What dents the wreck.</summary>
    public DentableMesh? impact_BaseDeformed { get; init; }
    public float Hardness { get; init; } = 1;
    public float MaxDeformationRadius { get; init; } = 1;
    public bool DeformMeshCollider { get; init; }

    /// <summary>Null for the scene's top level.</summary>
    public Node? parentFallingParts { get; init; }
    public IReadOnlyList<SwitchedParts> switchedParts { get; init; } = [];

    public static bool InSphere(Vector3 center, float radius, Vector3 point) =>
        Vector3.Distance(center, point) < radius;

    public void Break(Vector3 collisionPoint, Vector3 collisionVelocity)
    {
        MarkingFallingParts(collisionPoint, radiusFall);
        Run(ReleaseParts(collisionVelocity.Normalized));
        if (IsSwitch && !switch_flag)
            SwitchModel();
    }

    public void MarkingFallingParts(Vector3 center, float radius)
    {
        foreach (var part in fallingParts)
            if (part.marker == FallingPartMarker.None && InSphere(center, radius, part.go.Position))
                part.marker = FallingPartMarker.Disconnected;
    }

    public void SwitchModel()
    {
        switch_flag = true;
        (go_Base.Active, go_BaseDeformed.Active) = (false, true);
        foreach (var (filter, newMesh) in switchedParts)
            filter.Mesh = newMesh;
    }

    /// <summary>Puts every part back for good.</summary>
    [Dormant("Puts a deformed model back whole, for a level that would let the player try again in place.")]
    public void RevertFallenParts()
    {
        radiusFall = -1;
        fallingParts.ForEach(part => part.Revert());
    }

    protected override void OnWake()
    {
        fallingParts = [.. fallingPartsGO.Select(part => new FallingPart(part))];
        foreach (var model in new[] { impact_Base, impact_BaseDeformed }.OfType<DentableMesh>())
            (model.Hardness, model.MaxDeformationRadius, model.DeformMeshCollider) = (
                Hardness,
                MaxDeformationRadius,
                DeformMeshCollider
            );
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        var wood = collision.Collider;
        if (
            !wood.IsHarmfulWood
            || wood.HasMeshSmallerThan(HarmlessMeshVolume)
            || wood.Body is not { Mass: > HarmlessMass }
        )
            return;

        Get<Rigidbody>()?.Constraints = Freeze.None;
        Break(collision.Point, -collision.RelativeVelocity);
        (switch_flag ? impact_BaseDeformed : impact_Base)?.Dent(collision.Point, collision.RelativeVelocity);
        LevelManager.Instance?.ShowBad();
        OnDestruct();
    }

    static Vector3 Scattered(Vector3 direction) =>
        Quaternion.Euler(Rng.Range(-WidestScatter, WidestScatter), Rng.Range(-WidestScatter, WidestScatter), 0)
        * direction;

    /// <summary>One part in each physics step.</summary>
    IEnumerator<Wait> ReleaseParts(Vector3 direction)
    {
        foreach (var part in fallingParts)
        {
            if (part.marker != FallingPartMarker.Disconnected)
                continue;

            part.marker = FallingPartMarker.Fall;
            part.go.SetParent(parentFallingParts);
            part.go.Get<BoxCollider>()?.Enabled = true;
            if (part.go.Get<Rigidbody>() is { } body)
            {
                (body.IsKinematic, body.Constraints) = (false, Freeze.None);
                body.AddForce(Scattered(direction) * HitForce);
            }
            yield return Wait.PhysicsStep;
        }
    }
}
