using SDL;
using static SDL.SDL3;

namespace Heartwood.Desktop;

/// <summary>
/// Says why the game cannot start in a box of its own, for a player who started it from a launcher and sees no
/// terminal. The box needs no window, and where there is no display at all it fails at once and says nothing.
/// </summary>
static class RefusalBox
{
    /// <summary>Set, to anything, where nobody is there to close the box: scripts and tests.</summary>
    public const string Silencer = "HEARTWOOD_NO_MESSAGE_BOX";

    const string Title = "Heartwood";

    /// <summary>Returns once the player has closed the box, or at once if none could be shown.</summary>
    public static unsafe void Show(string sentence)
    {
        if (Environment.GetEnvironmentVariable(Silencer) is not (null or ""))
            return;
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, Title, sentence, null);
    }
}
