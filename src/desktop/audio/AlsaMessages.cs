using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Heartwood.Desktop;

/// <summary>Linux's sound library prints to the terminal when there is no sound card, which to the game is no fault.</summary>
static unsafe class AlsaMessages
{
    public static void Silence()
    {
        // The library is never freed, so that the copy SDL loads is this one and keeps the handler.
        if (
            OperatingSystem.IsLinux()
            && NativeLibrary.TryLoad("libasound.so.2", out var library)
            && NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out var setHandler)
        )
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)setHandler)(&Ignore);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Ignore() { }
}
