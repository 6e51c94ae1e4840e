using SDL;
using Silk.NET.OpenGL;
using SkiaSharp;
using static SDL.SDL3;

namespace Heartwood.Desktop;

/// <summary>A native window with a current OpenGL 3.3 core context.</summary>
public sealed unsafe class GlWindow : IDisposable
{
    const string Title = "Heartwood";
    const float ShareOfDisplayHeight = 0.9f;
    const int IconPixels = 128;
    const int MinWidth = 180;
    const int MinHeight = 320;

    /// <summary>
    /// In pixels, beyond what any display shows; the driver may allow less. Each surface of a window that size already
    /// takes a quarter of a gigabyte.
    /// </summary>
    public const int LargestSide = 8192;
    const string NoDisplay = "Heartwood needs a display, but none could be opened";
    const string NoOpenGl = "Heartwood needs OpenGL 3.3, which this display's graphics driver does not offer";

    readonly SDL_Window* window;
    readonly SDL_GLContextState* context;
    readonly int largestSide;
    XDisplayWatch? displayWatch;

    GlWindow(int width, int height, SDL_WindowFlags flags)
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(
            SDL_GLAttr.SDL_GL_CONTEXT_FLAGS,
            (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG
        );
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);

        window = SDL_CreateWindow(Title, width, height, flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        context = window is null ? null : SDL_GL_CreateContext(window);
        if (context is null)
        {
            // Nothing is to be seen of a game that cannot start, apart from the reason.
            var failure = Failure(NoOpenGl);
            SDL_DestroyWindow(window);
            throw failure;
        }

        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
        largestSide = Gl.LargestSurface();
    }

    public GL Gl { get; }

    /// <summary>The size of the drawable surface, in pixels.</summary>
    public PixelSize Size
    {
        get
        {
            int width,
                height;
            SDL_GetWindowSizeInPixels(window, &width, &height);
            return new PixelSize(width, height);
        }
    }

    /// <summary>Whether the window was destroyed from outside, or its display went away.</summary>
    public bool IsLost => displayWatch?.IsLost ?? false;

    /// <summary>Pixels to one unit of the pointer's coordinates: more than 1 on a high-density display.</summary>
    public float PixelDensity => SDL_GetWindowPixelDensity(window);

    /// <summary>Opens the player's window: portrait, and as tall as fits the display.</summary>
    public static GlWindow Open()
    {
        PassOverWaylandWithoutDisplay();
        StartVideo();

        // With no display to be had, SDL falls back on drivers whose windows nobody can see.
        if (SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" && SDL_GetHint(SDL_HINT_VIDEO_DRIVER) is null)
            throw new StartupException($"{NoDisplay}.");

        SDL_Rect display;
        var room = SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &display) ? display.h : MinHeight;
        var height = Math.Max(MinHeight, (int)(room * ShareOfDisplayHeight));
        var opened = new GlWindow(
            (int)MathF.Round(height * Screen.Aspect),
            height,
            SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
        );
        SDL_SetWindowMinimumSize(opened.window, MinWidth, MinHeight);
        SDL_SetWindowMaximumSize(opened.window, opened.largestSide, opened.largestSide);
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_GL_SetSwapInterval(1);
        opened.displayWatch = XDisplayWatch.Start(opened.window);
        return opened;
    }

    /// <summary>Opens a context that nobody sees, for photographs. On Linux it needs no display.</summary>
    public static GlWindow OpenHidden()
    {
        if (OperatingSystem.IsLinux())
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "offscreen");
        StartVideo();

        return new GlWindow(MinWidth, MinHeight, SDL_WindowFlags.SDL_WINDOW_HIDDEN);
    }

    public void SetIcon(Sprite icon)
    {
        using var picture = new SKBitmap(IconPixels, IconPixels, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(picture);
        canvas.Clear();
        canvas.Scale(IconPixels / icon.Size.X, IconPixels / icon.Size.Y);
        icon.Paint(canvas);

        var surface = SDL_CreateSurfaceFrom(
            IconPixels,
            IconPixels,
            SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888,
            picture.GetPixels(),
            picture.RowBytes
        );
        SDL_SetWindowIcon(window, surface);
        SDL_DestroySurface(surface);
    }

    public void Present() => SDL_GL_SwapWindow(window);

    /// <summary>
    /// Shrinks a window that was made larger than the driver can draw on, which would show nothing at all, or than any
    /// display. Without a window manager nobody else holds it to its largest size.
    /// </summary>
    public void KeepDrawable()
    {
        var pixels = Size;
        if (pixels.Width <= largestSide && pixels.Height <= largestSide)
            return;

        int width,
            height;
        SDL_GetWindowSize(window, &width, &height);
        var largest = (int)(largestSide / MathF.Max(PixelDensity, 1));
        SDL_SetWindowSize(window, Math.Min(width, largest), Math.Min(height, largest));
    }

    public void Dispose()
    {
        Gl.Dispose();
        if (displayWatch?.IsDisconnected == true)
            return;
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    /// <summary>
    /// Asks X11 alone when nobody runs a Wayland display: otherwise the Wayland library, where it is installed,
    /// prints its own complaints about the environment before SDL moves on.
    /// </summary>
    static void PassOverWaylandWithoutDisplay()
    {
        if (!OperatingSystem.IsLinux() || SDL_GetHint(SDL_HINT_VIDEO_DRIVER) is not null)
            return;
        if (
            Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null or ""
            && Environment.GetEnvironmentVariable("WAYLAND_SOCKET") is null or ""
        )
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
    }

    static void StartVideo()
    {
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
            throw Failure(NoDisplay);
    }

    static StartupException Failure(string sentence) => new($"{sentence} ({SDL_GetError()}).");
}
