namespace Heartwood.Game;

/// <summary>Parts the log that the saw has gone through, scores the cut and lets the log go.</summary>
public sealed class LogSlicingExit : SawGate
{
    const float RechargeSeconds = 5;
    const float OffcutSeconds = 3;

    static readonly PerLaunch<int> sliceId = new();
    static readonly Vector3 OffcutToss = new(2.2f, 4, -1.5f);
    static readonly Vector3 OffcutSpin = new(0, 3, -4);

    bool cutted;

    public static ref int currSliceid => ref sliceId.Value;

    public required LogSlicingEnter enter { get; init; }

    /// <summary>The cut goes through it, square to its x axis.</summary>
    public required Node knifeOb { get; init; }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Node.Tag != Tags.SawnTree || other.Node != enter.currentObject)
            return;

        SetCutting(other, false);
        if (!cutted)
            Cut(other.Node);
    }

    void Cut(Node log)
    {
        log.Get<Sliceable>()?.Slice(Plane.Through(knifeOb.Position, knifeOb.Right), currSliceid++, TossOffcut);
        if (TreeLogSlicingLineController.Instance is { } guide)
            LogSlicingSystem.Instance?.AddCutResult(Vector3.Distance(log.Position, guide.Node.Position));

        cutted = true;
        After(Wait.Seconds(RechargeSeconds), () => cutted = false);
    }

    /// <summary>
    /// The off-cut is a copy of the log, and would set off the triggers ahead if it stayed on the log's layer: at the end
    /// of the course it would bring on the next log as the log does, and a log would be skipped and scored as missed.
    /// </summary>
    static void TossOffcut(SliceResult result)
    {
        if (result.Positive?.Node is not { } offcut)
            return;

        offcut.Layer = Layers.Debris;
        offcut.Require<Collider>().Touches = Layer.Default;
        var body = Rigidbody.On(offcut);
        (body.Constraints, body.UseGravity, body.Velocity, body.AngularVelocity) = (
            Freeze.None,
            true,
            OffcutToss,
            OffcutSpin
        );
        offcut.Destroy(OffcutSeconds);
    }
}
