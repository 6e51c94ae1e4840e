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

    /// <summary>Read into the parts as the prop wakes, and emptied.</summary>
    public List<Node> fallingPartsGO { get; init; } = [];

    /// <summary>How near a blow parts come off.</summary>
    public float radiusFall { get; set; } = 2;
    public float HitForce { get; init; } = 5;

    /// <summary>The models swap only when both are given.</summary>
    public Node? go_Base { get; init; }
    public Node? go_BaseDeformed { get; init; }

    /// <summary>What dents the intact model while it is enabled; null if nothing does.</summary>
    public DentableMesh? impact_Base { get; init; }

    /// <summary>What dents the wreck while it is enabled.</summary>
    public DentableMesh? impact_BaseDeformed { get; init; }
    public float Hardness { get; init; } = 1;
    public float MaxDeformationRadius { get; init; } = 1;
    public bool DeformMeshCollider { get; init; }

    /// <summary>Freed of all constraints at a blow; null if the prop has no body.</summary>
    public Rigidbody? rigidbody { get; init; }

    /// <summary>Null for the scene's top level.</summary>
    public Node? parentFallingParts { get; init; }
    public IReadOnlyList<SwitchedParts> switchedParts { get; init; } = [];

    public static bool InSphere(Vector3 center, float radius, Vector3 point) =>
        Vector3.Distance(center, point) < radius;

    public void Break(Vector3 collisionPoint, Vector3 collisionVelocity)
    {
        MarkingFallingParts(collisionPoint, radiusFall);
        Run(ReleaseParts(collisionVelocity.Normalized));
        if (!IsSwitch || switch_flag)
            return;

        switch_flag = true;
        SwitchModel();
    }

    public void MarkingFallingParts(Vector3 center, float radius)
    {
        foreach (var part in fallingParts)
            if (part.go.IsAlive() && part.go.TopLevel != part.go && InSphere(center, radius, part.go.Position))
                part.marker = FallingPartMarker.Disconnected;
    }

    public void SwitchModel()
    {
        if (go_Base is not null && go_BaseDeformed is not null)
        {
            (go_Base.Active, go_BaseDeformed.Active) = (false, true);
            impact_Base?.Enabled = false;
            impact_BaseDeformed?.Enabled = true;
        }
        foreach (var (filter, newMesh) in switchedParts)
            if (newMesh is not null)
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
        fallingPartsGO.Clear();
        foreach (var (model, dents) in new[] { (go_Base, impact_Base), (go_BaseDeformed, impact_BaseDeformed) })
            if (model is not null && dents is not null)
                (dents.Hardness, dents.MaxDeformationRadius, dents.DeformMeshCollider) = (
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

        rigidbody?.Constraints = Freeze.None;
        Break(collision.Point, -collision.RelativeVelocity);
        foreach (var dents in new[] { impact_Base, impact_BaseDeformed })
            if (dents is { IsActiveAndEnabled: true })
                dents.Dent(collision.Point, collision.RelativeVelocity);
        LevelManager.Instance?.ShowBad();
        OnDestruct();
    }

    /// <summary>
    /// Swings a direction by two angles of up to 90°, each either way at random: the first mixes its z part into its x
    /// part, the second turns its y and z parts into each other.
    /// </summary>
    static Vector3 Scattered(Vector3 d)
    {
        var (a, b) = (ScatterAngle(), ScatterAngle());
        return new Vector3(
            d.X * MathF.Cos(a) - d.Z * MathF.Sin(a),
            d.Y * MathF.Cos(b) + d.Z * MathF.Sin(b),
            d.Z * MathF.Cos(b) - d.Y * MathF.Sin(b)
        ).Normalized;
    }

    /// <summary>In radians. The sign comes from whether the angle drawn in degrees is odd in its whole part.</summary>
    static float ScatterAngle()
    {
        var degrees = Rng.Range(0, WidestScatter);
        return (degrees % 2 > 1 ? -degrees : degrees) * MathF.PI / 180;
    }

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
                if (HitForce != 0)
                    body.AddForce(Scattered(direction) * HitForce);
            }
            yield return Wait.PhysicsStep;
        }
    }
}
