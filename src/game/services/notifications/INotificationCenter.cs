namespace Heartwood.Game;

/// <summary>A system's local notifications, which are sent on channels that the game registers first.</summary>
public interface INotificationCenter
{
    void RegisterChannel(NotificationChannel channel);

    NotificationChannel? GetChannel(string id);

    void DeleteChannel(string id);

    /// <returns>The notification's id, which is never 0.</returns>
    int Send(Notification notification, string channelId);

    /// <summary>Cancels all of the game's notifications, scheduled or shown.</summary>
    void CancelAll();
}

public sealed record NotificationChannel(string Id, string Name, string Description, int Importance);

/// <summary>A message to be shown once, at a local time.</summary>
public sealed record Notification(string Text, string LargeIcon, DateTime FireTime);
