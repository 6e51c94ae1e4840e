namespace Heartwood.Game;

/// <summary>Presents the finished piece beside its pattern and gives the verdict.</summary>
public sealed class EvaluatingState(PlaySystem owner) : PlayState(owner)
{
    const float PassMark = 0.2f;
    const float VerdictDelay = 1.5f;
    const float SpinSpeed = 40;

    bool rotateTarget;

    public bool PlayerPassed { get; private set; }

    public override void Enter() => system.Run(Evaluate());

    public override void Update()
    {
        if (rotateTarget)
            SpinBlank(SpinSpeed);
    }

    IEnumerator<Wait> Evaluate()
    {
        yield return Wait.For(AnimateBlank("PaintingToEvaluating"));
        var accuracy = AccuracyEvaluator.CalculateAccuracy();
        Send(GUIEventID.StartEvaluating, accuracy);
        StandPatternBesidePiece();

        yield return Wait.Seconds(VerdictDelay);
        rotateTarget = true;
        PlayerPassed = accuracy > PassMark;
        Send(PlayerPassed ? GUIEventID.CanRestartOrGoNext : GUIEventID.LetTryAgain);
    }

    void StandPatternBesidePiece()
    {
        var (piece, pattern) = (system.targetGo, system.patternProjGo_2.Node);
        pattern.Active = true;
        pattern.LocalPosition = piece.LocalPosition with { X = -piece.LocalPosition.X };
        pattern.LocalRotation = piece.LocalRotation;
        pattern.LocalScale = piece.LocalScale;
    }
}
