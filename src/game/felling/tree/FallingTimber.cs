namespace Heartwood.Game;

/// <summary>
/// Tips a released body over: for a while its centre of mass stands high above it and out to the side that it should
/// fall to.
/// </summary>
public sealed class FallingTimber : Component
{
    /// <summary>Half the height of the tallest piece that is left to drop as it likes.</summary>
    const float StubHalfHeight = 0.3f;

    /// <summary>The lean at which a trunk tears free of its hinge.</summary>
    const float HingeDegrees = 80;
    const float HingeSeconds = 4;

    public required FallSteering Steering { get; init; }
    public required Vector3 FallDir { get; init; }

    /// <summary>Leaves the centre of mass where it stands from now on, the shift's countdown with it.</summary>
    public bool IsHeld { get; set; }

    protected override void OnStart()
    {
        if (Get<Rigidbody>() is not { } body || Get<Collider>() is not { } collider)
            return;

        if (Steering.IsSteady)
            Run(Steer(body, collider), owner: body);
        if (IsStub(collider))
            return;

        if (!Steering.IsSteady)
            Run(Tip(body, collider), owner: body);
        if (FallDir.Flat.Normalized != Vector3.Zero)
            Run(Hinge(body, Vector3.Cross(Vector3.Up, FallDir).Normalized), owner: body);
    }

    /// <summary>
    /// Leans the part once, and puts its centre back in the middle once it has stood taller than a stub for the length of
    /// the shift.
    /// </summary>
    IEnumerator<Wait> Tip(Rigidbody body, Collider collider)
    {
        var lifetime = Steering.CenterOfMassShiftLength;
        Lean(body, collider);
        if (Steering.Shoves)
            body.AddImpulse(FallDir.Normalized * body.Mass);
        while (lifetime > 0)
        {
            yield return Wait.NextFrame;
            if (IsHeld)
                yield break;
            if (!IsStub(collider))
                lifetime -= Time.Delta;
        }
        ShiftCenter(body, Vector3.Zero);
    }

    /// <summary>Leans the part in every frame for the length of the shift, and then keeps its centre in the middle.</summary>
    IEnumerator<Wait> Steer(Rigidbody body, Collider collider)
    {
        var lifetime = Steering.CenterOfMassShiftLength;
        while (collider.IsAlive())
        {
            if (IsHeld)
                break;
            if (!IsStub(collider) && lifetime > 0)
            {
                lifetime -= Time.Delta;
                Lean(body, collider);
            }
            else if (!IsStub(collider))
                ShiftCenter(body, Vector3.Zero);
            yield return Wait.NextFrame;
        }
    }

    static bool IsStub(Collider collider) => TimberMeasures.GetBounds(collider).Extents.Y <= StubHalfHeight;

    void Lean(Rigidbody body, Collider collider)
    {
        var outward = (TimberMeasures.GetBounds(collider).Extents * FallDir).Flat.Normalized;
        ShiftCenter(
            body,
            outward * Steering.CenterOfMassShiftPower + Vector3.Up * TimberMeasures.GetMaxBoundHeight(Node)
        );
    }

    /// <summary>
    /// Stands in for the strip of wood that guides a real tree. Balanced on the sharp edge of a notch, a trunk would
    /// swivel and come down anywhere. The hinge lies across the blows, however the working box has bent the shift.
    /// </summary>
    IEnumerator<Wait> Hinge(Rigidbody body, Vector3 axis)
    {
        var (upright, until) = (Node.Up, Time.Now + HingeSeconds);
        while (Time.Now < until && Vector3.Angle(upright, Node.Up) < HingeDegrees)
        {
            body.AngularVelocity = body.AngularVelocity.Along(axis);
            body.Velocity = body.Velocity.OnPlane(axis);
            yield return Wait.PhysicsStep;
        }
    }

    void ShiftCenter(Rigidbody body, Vector3 offset) =>
        body.CenterOfMass = Node.ToLocal(TimberMeasures.GetAvgCenter(Node) + offset) + Steering.CenterOfMassLocalOffset;
}
