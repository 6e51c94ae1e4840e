namespace Heartwood.Game;

/// <summary>One touch of the brush, covering a square of the screen.</summary>
public readonly record struct Dab(Rect Area, Texture Brush, Color Color)
{
    /// <summary>The part of the brush's square that lies on the screen. Wood that is off the screen takes no paint.</summary>
    public Rect Clamp { get; } = Area.Intersection(Screen.Rect);

    /// <summary>The paint at a point of the screen, as a texture keeps it; 0 outside the brush or the screen.</summary>
    public uint PaintAt(Vector2 point)
    {
        var place = (point - Area.Min) / Area.Size;
        if (place is not { X: >= 0 and < 1, Y: >= 0 and < 1 } || !Clamp.Contains(point))
            return 0;

        var bristle = Brush.Pixels[(int)(place.Y * Brush.Height) * Brush.Width + (int)(place.X * Brush.Width)];
        var tint = Color.ToRgba();
        var paint = 0u;
        for (var shift = 0; shift < 32; shift += 8)
            paint |= (bristle >> shift & 255) * (tint >> shift & 255) / 255 << shift;
        return paint;
    }

    /// <summary>One premultiplied texel laid over another, two channels at a time.</summary>
    public static uint Over(uint top, uint bottom)
    {
        const uint EveryOtherByte = 0x00FF00FF;
        var showing = 256 - (top >> 24);
        return top
            + ((bottom & EveryOtherByte) * showing >> 8 & EveryOtherByte)
            + ((bottom >> 8 & EveryOtherByte) * showing & ~EveryOtherByte);
    }
}
