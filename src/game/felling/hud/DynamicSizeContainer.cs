namespace Heartwood.Game;

/// <summary>Centres its children in a row or a column, a container's length apart, and shrinks them if they outgrow a size.</summary>
public sealed class DynamicSizeContainer : RectComponent
{
    public required Vector2 BaseSize { get; init; }
    public bool UniformScale { get; init; } = true;
    public bool UpdateOnce { get; init; } = true;

    /// <summary>Whether it takes the size that its children spanned.</summary>
    public bool ExpandPar { get; init; }
    public bool VerticalGroup { get; init; }
    public bool HorizontalGroup { get; init; }
    public Vector2 InitialPadding { get; init; }

    /// <summary>1 on each axis along which the children follow one another.</summary>
    Vector2 Grouped => new(HorizontalGroup ? 1 : 0, VerticalGroup ? 1 : 0);

    protected override void OnLateUpdate()
    {
        var (span, content) = Measure();
        var fit = Vector2.Min(BaseSize / Vector2.Max(span, new(Vectors.Negligible)), Vector2.One);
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
        Enabled = !UpdateOnce;
    }

    (Vector2 Span, Vector2 Content) Measure()
    {
        var (min, max, content) = (new Vector2(float.MaxValue), new Vector2(float.MinValue), Vector2.Zero);
        foreach (var node in Node.Children)
        {
            if (node is not RectNode child)
                continue;

            var corner = child.AnchoredPosition + child.Bounds.Min;
            (min, max) = (Vector2.Min(min, corner), Vector2.Max(max, corner + child.Size));
            content = content * Grouped + child.Size;
        }
        return (Vector2.Max(max - min, Vector2.Zero), content);
    }
}
