/*
 * Runs the last stage as one coroutine: it moves the blank, measures the accuracy, stands the
 * pattern beside the piece, and after a delay announces the verdict. Update only spins the piece,
 * and waits for the coroutine to set rotateTarget.
 */
namespace Heartwood.Game;

/// <summary>Presents the finished piece beside its pattern and gives the verdict.</summary>
public sealed class EvaluatingState(PlaySystem owner) : PlayState(owner)
{
    const float PassMark = 0.2f;
    const float VerdictDelay = 1.5f;
    const float SpinSpeed = 40;

    bool rotateTarget;

    public bool PlayerPassed { get; private set; }

    /// <summary>The blank.</summary>
    public required Node target { get; init; }

    /// <summary>The pattern's silhouette that is stood beside the finished piece.</summary>
    public required Node patternProjectionGo { get; init; }

    public override void Enter() => system.Run(Evaluate());

    public override void Update()
    {
        if (rotateTarget)
            Spin(target, SpinSpeed);
    }

    IEnumerator<Wait> Evaluate()
    {
        yield return Wait.For(AnimateBlank(target, "PaintingToEvaluating"));
        var accuracy = AccuracyEvaluator.CalculateAccuracy();
        Send(GUIEventID.StartEvaluating, accuracy);
        StandPatternBesidePiece();

        yield return Wait.Seconds(VerdictDelay);
        rotateTarget = true;
        // The mark must be beaten: an accuracy of exactly 0.2 fails. PlayerPassed stays false
        // until this point.
        PlayerPassed = accuracy > PassMark;
        Send(PlayerPassed ? GUIEventID.CanRestartOrGoNext : GUIEventID.LetTryAgain);
    }

    void StandPatternBesidePiece()
    {
        patternProjectionGo.Active = true;
        // Mirrors the piece across local X, so a piece at X = -1.5 puts the pattern at 1.5.
        patternProjectionGo.LocalPosition = target.LocalPosition with { X = -target.LocalPosition.X };
        patternProjectionGo.LocalRotation = target.LocalRotation;
        patternProjectionGo.LocalScale = target.LocalScale;
    }
}
