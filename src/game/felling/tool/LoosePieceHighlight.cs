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

    Routine? highlightCor;
    bool needHighlight;

    public void Request()
    {
        needHighlight = true;
        if (highlightCor is not { IsRunning: true })
            highlightCor = tree.Run(HighlightGoodAndBad());
    }

    public void Cancel() => needHighlight = false;

    IEnumerator<Wait> HighlightGoodAndBad()
    {
        yield return Wait.Seconds(DelaySeconds);
        if (!needHighlight || ScenesLoader.Instance is { CurrentTypeScene: not TypeScene.Cor })
            yield break;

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
