using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Heartwood.Desktop;

/// <summary>
/// Xlib ends the process when a request names a window that someone else has destroyed, and when the connection to
/// the display breaks. Both are taken here as the end of the window instead, so that the game quits in its own way and
/// saves.
/// </summary>
sealed unsafe partial class XDisplayWatch
{
    const string Library = "libX11.so.6";
    const byte BadWindow = 3;
    const byte BadDrawable = 9;

    /// <summary>Xlib's handlers belong to the process and carry nothing of their own, so they find the watch here.</summary>
    static volatile XDisplayWatch? watching;

    readonly ulong window;
    volatile bool lost;
    volatile bool disconnected;

    XDisplayWatch(ulong window) => this.window = window;

    /// <summary>Whether the window or the whole display has gone from under the game.</summary>
    public bool IsLost => lost || disconnected;

    /// <summary>
    /// Whether the connection to the display broke. SDL holds other connections of its own, whose handlers still end
    /// the process when they are closed, so nothing more is said to the display then.
    /// </summary>
    public bool IsDisconnected => disconnected;

    /// <summary>Takes over from SDL's handlers, which hand on to those that end the process. Null off X11.</summary>
    public static XDisplayWatch? Start(SDL_Window* window)
    {
        if (!OperatingSystem.IsLinux() || SDL_GetCurrentVideoDriver() != "x11")
            return null;

        var properties = SDL_GetWindowProperties(window);
        var display = SDL_GetPointerProperty(properties, SDL_PROP_WINDOW_X11_DISPLAY_POINTER, IntPtr.Zero);
        var watch = new XDisplayWatch((ulong)SDL_GetNumberProperty(properties, SDL_PROP_WINDOW_X11_WINDOW_NUMBER, 0));
        try
        {
            XSetErrorHandler(&OnError);
            XSetIOErrorHandler(&OnConnectionLost);
            if (display != IntPtr.Zero)
                XSetIOErrorExitHandler(display, &OnConnectionLostExit, IntPtr.Zero);
        }
        catch (Exception missing) when (missing is DllNotFoundException or EntryPointNotFoundException)
        {
            // An older Xlib, or another one: its own handlers stay.
            return null;
        }
        return watching = watch;
    }

    /// <summary>Any other error is passed over, as SDL does with those that it expects.</summary>
    [UnmanagedCallersOnly]
    static int OnError(IntPtr display, XErrorEvent* error)
    {
        if (watching is { } watch && error->ErrorCode is BadWindow or BadDrawable && error->ResourceId == watch.window)
            watch.lost = true;
        return 0;
    }

    [UnmanagedCallersOnly]
    static int OnConnectionLost(IntPtr display)
    {
        watching?.disconnected = true;
        return 0;
    }

    /// <summary>Returning is allowed here: Xlib then treats the connection as dead and each later call as a failure.</summary>
    [UnmanagedCallersOnly]
    static void OnConnectionLostExit(IntPtr display, IntPtr data) => watching?.disconnected = true;

    [LibraryImport(Library)]
    private static partial IntPtr XSetErrorHandler(delegate* unmanaged<IntPtr, XErrorEvent*, int> handler);

    [LibraryImport(Library)]
    private static partial IntPtr XSetIOErrorHandler(delegate* unmanaged<IntPtr, int> handler);

    [LibraryImport(Library)]
    private static partial void XSetIOErrorExitHandler(
        IntPtr display,
        delegate* unmanaged<IntPtr, IntPtr, void> handler,
        IntPtr data
    );

    [StructLayout(LayoutKind.Sequential)]
    struct XErrorEvent
    {
        public int Type;
        public IntPtr Display;
        public nuint ResourceId;
        public nuint Serial;
        public byte ErrorCode;
        public byte RequestCode;
        public byte MinorCode;
    }
}
