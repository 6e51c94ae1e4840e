namespace Heartwood.Game;

/// <summary>After a swipe that cut nothing, flashes the wood that can be cut: all that does not stand in the ground.</summary>
sealed class LoosePieceHighlight(FellableTree tree)
{
    const float DelaySeconds = 0.4f;
    const float FlashSeconds = 0.5f;

    static readonly Color Green = new(0, 1, 0);

    /// <summary>Keeps a delay of a whole number of frames from taking one more through rounding.</summary>
    const float Tolerance = 1e-5f;

    Routine? highlightCor;
    bool needHighlight;

    /// <summary>The pieces' own colour, taken from the first flash on; clear until then.</summary>
    Color defaultTreeColor = Color.Clear;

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

    /// <summary>Turns the loose pieces pure green, and fades them back to their own colour over the flash.</summary>
    IEnumerator<Wait> HighlightGoodAndBad()
    {
        var loose = tree
            .CLDRS.Where(piece => !tree.IsGroundConnected(piece))
            .Select(piece => piece.Node.Require<MeshRenderer>())
            .ToList();
        if (defaultTreeColor.A == 0 && loose.Count > 0)
            defaultTreeColor = loose[0].Tint;

        for (var t = FlashSeconds; t > 0; t -= Time.Delta)
        {
            yield return Wait.EndOfFrame;
            var color = Color.Mix(defaultTreeColor, Green, t / FlashSeconds);
            foreach (var renderer in loose)
                if (renderer.IsAlive())
                    renderer.Tint = color;
        }
        foreach (var renderer in loose)
            if (renderer.IsAlive())
                renderer.Tint = defaultTreeColor;
        ResetColors();
    }

    /// <summary>Of every piece too, since one that was cut during the flash has handed its colour on to the new half.</summary>
    void ResetColors()
    {
        if (defaultTreeColor.A == 0)
            return;

        foreach (var piece in tree.Node.TopLevel.GetAllInChildren<Sliceable>())
            if (piece.Get<MeshRenderer>() is { } renderer)
                renderer.Tint = defaultTreeColor;
    }
}
