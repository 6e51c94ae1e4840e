namespace Heartwood.Desktop;

/// <summary>The size of a window or a picture.</summary>
public readonly record struct PixelSize(int Width, int Height)
{
    /// <summary>This size, or the largest of its shape whose sides are no longer than the given one.</summary>
    public PixelSize Within(int longestSide)
    {
        var longest = Math.Max(Width, Height);
        if (longest <= longestSide)
            return this;

        var scale = (double)longestSide / longest;
        return new(Math.Max(1, (int)(Width * scale)), Math.Max(1, (int)(Height * scale)));
    }
}
