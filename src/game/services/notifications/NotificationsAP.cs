namespace Heartwood.Game;

/// <summary>A system's local notifications. Until it is initialised every operation does nothing.</summary>
public abstract class NotificationsAP
{
    public abstract IEnumerator<Wait> Init();

    /// <returns>The notification's id, or 0 if it cannot be scheduled yet.</returns>
    public abstract int SendNotification(string message, DateTime fireTime);

    /// <summary>Cancels all of the game's notifications, scheduled or shown.</summary>
    public abstract void ClearAllNotifations();

    /// <summary>Removes the game's channel.</summary>
    [Dormant("Notification services live as long as the game.")]
    public abstract void Dispose();
    public abstract bool IsInitialized();
}
