namespace Heartwood.Game;

/// <summary>Centres its children in a row or a column, a container's length apart, and shrinks them if they outgrow a size.</summary>
public sealed class DynamicSizeContainer : RectComponent
{
    /// <summary>Where the measure of the children's span starts from, on either side.</summary>
    const float Unmeasured = 9999;

    public required Vector2 BaseSize { get; init; }
    public bool UniformScale { get; init; } = true;
    public bool UpdateOnce { get; init; } = true;

    /// <summary>Whether it takes the size that its children spanned.</summary>
    public bool ExpandPar { get; init; }
    public bool VerticalGroup { get; init; }
    public bool HorizontalGroup { get; init; }
    public Vector2 InitialPadding { get; init; }

    /// <summary>Whether it has laid its children out.</summary>
    public bool upd { get; private set; }

    /// <summary>1 on each axis along which the children follow one another.</summary>
    Vector2 Grouped => new(HorizontalGroup ? 1 : 0, VerticalGroup ? 1 : 0);

    protected override void OnLateUpdate()
    {
        if (UpdateOnce && upd)
            return;

        var (span, content) = Measure();
        var fit = Vector2.Min(BaseSize / span, Vector2.One);
        var scale = UniformScale ? new(MathF.Min(fit.X, fit.Y)) : fit;
        var place = (InitialPadding - content / 2) * fit;
        foreach (var node in Node.Children)
        {
            if (node is not RectNode child)
                continue;

            (child.Anchors, child.LocalScale) = (Anchors.Center, scale.WithZ(1));
            child.AnchoredPosition = VerticalGroup ? place with { Y = -place.Y } : place;
            place += Grouped * fit * Rect.Size;
        }

        if (ExpandPar)
            Rect.Size = span;
        upd = true;
    }

    /// <returns>
    /// How far the children reach, each from the corner that it keeps from its anchors, and their length: summed along
    /// the axes on which they follow one another, and the last one's on the others.
    /// </returns>
    (Vector2 Span, Vector2 Content) Measure()
    {
        var (min, max, content) = (new Vector2(Unmeasured), new Vector2(-Unmeasured), Vector2.Zero);
        foreach (var node in Node.Children)
        {
            if (node is not RectNode child)
                continue;

            var corner = child.AnchoredPosition - child.Pivot * child.SizeDelta;
            (min, max) = (Vector2.Min(min, corner), Vector2.Max(max, corner + child.Size));
            content = content * Grouped + child.Size;
        }
        return (max - min, content);
    }
}
