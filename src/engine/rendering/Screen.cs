namespace Heartwood.Engine;

/// <summary>The portrait canvas on which all pointing and layout happens, whatever the window's size. Its origin is bottom left.</summary>
public static class Screen
{
    public const float Width = 1080;
    public const float Height = 1920;
    public const float Aspect = Width / Height;

    /// <summary>What the host draws with.</summary>
    public const string GraphicsInterface = "OpenGL 3.3";

    public static Vector2 Size => new(Width, Height);
    public static Vector2 Center => Size / 2;
    public static Rect Rect => new(Vector2.Zero, Size);
}
