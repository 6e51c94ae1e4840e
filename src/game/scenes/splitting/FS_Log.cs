namespace Heartwood.Game;

/// <summary>A log to be halved and then quartered. It sits above the sliceable, so that no half takes itself for a new log.</summary>
public sealed class FS_Log : Component
{
    int splid = 1;

    public required Sliceable SplittableLog { get; init; }

    /// <summary>The faces that the second strike lays open.</summary>
    public required CutFace QuadMat { get; init; }

    /// <summary>The half that is left for the second strike.</summary>
    public Sliceable? NegativeSideLog { get; private set; }

    static FS_SplitPlace? Splitplace => FS_SplitPlace.Instance;

    /// <summary>Cuts square to the y axis of the plane's node.</summary>
    public void Split(Node SplitPlane) =>
        (NegativeSideLog ?? SplittableLog).Slice(
            Plane.Through(SplitPlane.Position, SplitPlane.Up),
            splid++,
            LayOutPieces
        );

    protected override void OnWake()
    {
        if (FS_Splitter.Instance is { } splitter)
        {
            splitter.CurrentLog?.Node.Destroy();
            splitter.CurrentLog = this;
        }
        Splitplace?.ResetAnmtr(SplittableLog.Node);
    }

    void LayOutPieces(SliceResult result)
    {
        if (result is not (var negative, { } positive, _))
            return;

        if (NegativeSideLog is null)
        {
            Splitplace?.SplitHalf(negative.Node, positive.Node);
            NegativeSideLog = negative;
            negative.Cap = QuadMat;
        }
        else
            Splitplace?.SplitQuad(negative.Node, positive.Node);
        FS_Splitter.Instance?.SuccessSplit();
    }
}
