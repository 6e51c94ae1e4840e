namespace Heartwood.Game;

/// <summary>
/// Tips a released body over: for a while its centre of mass stands high above it and out to the side that it should
/// fall to.
/// </summary>
public sealed class FallingTimber : Component
{
    /// <summary>Half the height of the tallest piece that is left to drop as it likes.</summary>
    const float StubHalfHeight = 0.3f;

    public required FallSteering Steering { get; init; }
    public required Vector3 FallDir { get; init; }

    protected override void OnStart()
    {
        if (Get<Rigidbody>() is not { } body || Get<Collider>() is not { } collider)
            return;

        var box = TimberMeasures.GetBounds(collider);
        if (box.Extents.Y <= StubHalfHeight)
            return;

        var outward = (box.Extents * FallDir).Flat.Normalized * Steering.CenterOfMassShiftPower;
        ShiftCenter(body, outward + Vector3.Up * TimberMeasures.GetMaxBoundHeight(Node));
        if (Steering.Shoves)
            body.AddImpulse(FallDir.Normalized * body.Mass);
        After(Wait.Seconds(Steering.CenterOfMassShiftLength), () => ShiftCenter(body, Vector3.Zero), owner: body);
    }

    void ShiftCenter(Rigidbody body, Vector3 offset) =>
        body.CenterOfMass = Node.ToLocal(TimberMeasures.GetAvgCenter(Node) + offset) + Steering.CenterOfMassLocalOffset;
}
