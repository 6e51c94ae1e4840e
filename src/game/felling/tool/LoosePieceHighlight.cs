namespace Heartwood.Game;

/// <summary>
/// After a swipe that cut nothing, flashes the wood that can be cut: every sliceable piece of the scene that does not
/// stand in the tree's ground.
/// </summary>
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
        var loose = new List<MeshRenderer>();
        foreach (var piece in Scene.FindAll<Sliceable>())
        {
            if (piece.Get<MeshRenderer>() is not { } renderer)
                continue;
            if (defaultTreeColor.A == 0)
                defaultTreeColor = renderer.Tint;
            if (piece.Get<Collider>() is not { } collider || !tree.IsGroundConnected(collider))
                loose.Add(renderer);
        }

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

        foreach (var piece in Scene.FindAll<Sliceable>())
            if (piece.Get<MeshRenderer>() is { } renderer)
                renderer.Tint = defaultTreeColor;
    }
}
