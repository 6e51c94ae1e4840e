namespace Heartwood.Game;

/// <summary>A trigger inside the cart. Whatever is in it counts as loaded.</summary>
public sealed class SL_CartPlace : Component
{
    /// <summary>A cart with more than this in it is too heavy to shake.</summary>
    const int LightLoad = 4;
    const int Shakes = 3;

    readonly HashSet<SL_Resource> marked_resources = [];

    public bool onAnimation { get; init; } = true;

    [Dormant("Read only by the dormant IsFilled.")]
    public bool Free { get; init; } = true;

    /// <summary>Shown where something first comes down.</summary>
    public required Func<Node> LandingEffect { get; init; }

    public void Processing(Collider other)
    {
        if (SL_LevelManager.Instance is not { isStart: true } level || SL_Resource.Of(other) is not { } piece)
            return;

        if (!level.collectedObjects.Contains(piece))
        {
            level.collectedObjects.Add(piece);
            SoundsManager.CreateSoundOnCamera("stack:land");
            VibrationTool.Vibrate(100, amplitude: 1);
        }
        level.missingObjects.Remove(piece);
        if (!marked_resources.Add(piece))
            return;

        Scene.Spawn(LandingEffect, piece.Node.Position);
        if (onAnimation && level.collectedObjects.Count <= LightLoad)
        {
            level.cartAnimator.SetTrigger("Shaking");
            level.cartAnimator.SetInteger("ShakingIndex", Rng.Range(1, Shakes + 1));
        }
    }

    /// <summary>Draws a log into this place over one second.</summary>
    [Dormant(
        "Draws a log into its place, for a loading level that would settle logs for the player rather than let them fall in."
    )]
    public IEnumerator<Wait> AlignmentLog(Node log)
    {
        log.SetParent(Node);
        for (var elapsed = 0f; elapsed < 1; elapsed += Time.StepSeconds)
        {
            log.Rotation = Quaternion.Mix(log.Rotation, Node.Rotation, elapsed);
            log.Position = Vector3.Mix(log.Position, Node.Position, elapsed);
            yield return Wait.PhysicsStep;
        }
    }

    protected override void OnTriggerStay(Collider other) => Processing(other);
}
