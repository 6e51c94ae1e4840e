namespace Heartwood.Game;

/// <summary>After a swipe that cut nothing, flashes the wood that can be cut: all that does not stand in the ground.</summary>
sealed class LoosePieceHighlight(FellableTree tree)
{
    const float DelaySeconds = 0.4f;
    const float FlashSeconds = 0.5f;

    /// <summary>
    /// A tint, and so brighter than white where it has to lift dark bark to the leaves' green. Its blue stays low, so that
    /// the pale cut face goes a light lime rather than cyan.
    /// </summary>
    static readonly Color Green = new(0.8f, 2.25f, 0.9f);

    /// <summary>Keeps a delay of a whole number of frames from taking one more through rounding.</summary>
    const float Tolerance = 1e-5f;

    Routine? highlightCor;
    bool needHighlight;

    /// <summary>The scene time at which a request is looked at again; null when none waits.</summary>
    float? dueAt;

    /// <summary>
    /// Asks for a flash after a short delay. A swipe's axe touches wood within a frame of play, so the delay is a time to
    /// wait for and not a routine, and asking makes nothing.
    /// </summary>
    public void Request()
    {
        needHighlight = true;
        if (dueAt is null && highlightCor is not { IsRunning: true })
            dueAt = Time.Now + DelaySeconds - Tolerance;
    }

    public void Cancel() => needHighlight = false;

    /// <summary>Called in every frame in which the tool is running: flashes once a request's delay is over.</summary>
    public void Update()
    {
        if (dueAt is not { } due || Time.Now < due)
            return;

        dueAt = null;
        if (needHighlight && ScenesLoader.Instance is not { CurrentTypeScene: not TypeScene.Cor })
            highlightCor = tree.Run(HighlightGoodAndBad());
    }

    IEnumerator<Wait> HighlightGoodAndBad()
    {
        var loose = tree
            .CLDRS.Where(piece => !tree.IsGroundConnected(piece))
            .Select(piece => piece.Node.Require<MeshRenderer>())
            .ToList();
        yield return Wait.For(
            Tween.Over(FlashSeconds, t => loose.ForEach(renderer => renderer.Tint = Color.Mix(Green, Color.White, t)))
        );
        ResetColors();
    }

    /// <summary>Of every piece, since one that was cut meanwhile has handed its tint on to the new half.</summary>
    void ResetColors()
    {
        foreach (
            var renderer in tree
                .Node.TopLevel.GetAllInChildren<MeshCollider>()
                .Select(piece => piece.Get<MeshRenderer>())
        )
            if (renderer is { Tint.G: > 1 })
                renderer.Tint = Color.White;
    }
}
