namespace Heartwood.Engine;

/// <summary>Draws a sprite, or a plain rectangle of its colour when it has none.</summary>
public sealed class Image : Graphic
{
    public Image() => TakesClicks = true;

    public Sprite? Sprite { get; set; }

    /// <summary>Fits the sprite inside the rectangle instead of stretching it. Such a picture without a sprite draws nothing.</summary>
    public bool PreserveAspect { get; set; }

    public FillMode FillMode { get; set; }

    /// <summary>How much of the image shows, from 0 to 1. A nine-slice bar keeps its rounded end as it fills.</summary>
    public float FillAmount
    {
        get;
        set => field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
    } = 1;

    internal override void Paint(Brush brush)
    {
        var (sprite, tint) = Node.Get<Button>() switch
        {
            { Interactable: false, DisabledSprite: { } grey } => (grey, Color),
            { Interactable: false } button => (Sprite, Color * button.DisabledColor),
            _ => (Sprite, Color),
        };
        var area = Rect.Bounds;
        if (FillAmount <= 0 || tint.A <= 0 || area.IsEmpty || (PreserveAspect && sprite is null))
            return;

        if (PreserveAspect && sprite is not null)
            area = area.Fitted(sprite.Size);

        if (FillAmount >= 1)
            brush.Draw(sprite, area, area, tint);
        else if (FillMode == FillMode.Clockwise)
            brush.DrawSector(sprite, area, FillAmount, tint);
        else
            PaintPart(brush, sprite, area, tint);
    }

    void PaintPart(Brush brush, Sprite? sprite, Rect area, Color tint)
    {
        var share = FillMode == FillMode.LeftToRight ? new Vector2(FillAmount, 1) : new Vector2(1, FillAmount);
        var shown = area with { Max = area.At(share) };
        if (sprite is { IsSliced: true })
            area = area with
            {
                Max = Vector2.Max(shown.Max, area.Min + sprite.Border.Total * sprite.BorderScale(area.Size)),
            };
        brush.Draw(sprite, area, shown, tint);
    }
}
