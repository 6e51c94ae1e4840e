namespace Heartwood.Desktop;

/// <summary>The largest portrait picture that fits a window, centred in it. In pixels from the bottom left.</summary>
public readonly record struct Letterbox(int X, int Y, PixelSize Size)
{
    public static Letterbox Fit(PixelSize window)
    {
        var scale = MathF.Min(window.Width / Screen.Width, window.Height / Screen.Height);
        var size = new PixelSize(Pixels(Screen.Width * scale), Pixels(Screen.Height * scale));
        return new((window.Width - size.Width) / 2, (window.Height - size.Height) / 2, size);
    }

    /// <summary>A point on the bars lies outside the canvas.</summary>
    public Vector2 ToCanvas(Vector2 pixel) =>
        (pixel - new Vector2(X, Y)) / new Vector2(Size.Width, Size.Height) * Screen.Size;

    static int Pixels(float length) => Math.Max(1, Maths.RoundToInt(length));
}
