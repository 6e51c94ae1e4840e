namespace Heartwood.Game;

/// <summary>
/// Marks a window that covers the screen. A popup that comes unasked waits until none is up and the loading screen has
/// gone, so that no two are ever on top of each other.
/// </summary>
public sealed class PopupWindow : Component
{
    /// <summary>Lets a window that a new screen opens on its first frames come up before those that wait.</summary>
    const float SettleSeconds = 0.3f;

    public static bool IsScreenClear =>
        Scene.Find<PopupWindow>() is null && UI_GlobalManager.Instance is not { LoadingScreen.Active: true };

    /// <summary>
    /// Whether every popup on the screen takes its turn in the queue, which keeps them apart itself. Asked every frame,
    /// so it walks the popups without boxing them into a query.
    /// </summary>
    public static bool OnlyQueuedAreUp
    {
        get
        {
            foreach (var popup in Scene.FindAll<PopupWindow>())
                if (!popup.Node.Has<IQueued>())
                    return false;
            return true;
        }
    }

    /// <summary>Waits until the screen has stayed clear for a moment.</summary>
    public static IEnumerator<Wait> UntilScreenIsClear()
    {
        do
        {
            yield return Wait.Until(() => IsScreenClear);
            yield return Wait.RealSeconds(SettleSeconds);
        } while (!IsScreenClear);
    }
}
