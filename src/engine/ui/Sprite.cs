using SkiaSharp;

namespace Heartwood.Engine;

/// <summary>
/// A picture painted in code. It is rasterised when first drawn, at the resolution it is shown at, so it is sharp at
/// any size. Sprites are immutable, compare by identity and may be shared between launches.
/// </summary>
/// <param name="paint">Draws the picture between (0, 0), its top left corner, and (width, height).</param>
public sealed class Sprite(string name, float width, float height, Action<SKCanvas> paint)
{
    public string Name => name;

    /// <summary>The natural size, in canvas units.</summary>
    public Vector2 Size { get; } = new(width, height);

    /// <summary>The margins that keep their size when the sprite is stretched (nine-slice).</summary>
    public Insets Border { get; init; }

    internal bool IsSliced => Border != default;

    public void Paint(SKCanvas canvas) => paint(canvas);

    /// <summary>
    /// How much the border is magnified when the sprite fills a rectangle. It shrinks evenly when there is no room for
    /// it, and a sprite that is sliced along one axis only scales with the other, so that round ends stay round.
    /// </summary>
    internal float BorderScale(Vector2 room)
    {
        var border = Border.Total;
        float natural =
            border.Y == 0 ? room.Y / Size.Y
            : border.X == 0 ? room.X / Size.X
            : 1;
        return Math.Min(natural, Math.Min(room.X / border.X, room.Y / border.Y));
    }

    public override string ToString() => name;
}
