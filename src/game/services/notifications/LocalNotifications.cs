/*
 * Keeps channels by id and notifications in a list, both in memory only, so a schedule ends with
 * the object.
 */
namespace Heartwood.Game;

/// <summary>Keeps the schedule and writes it to the log; nothing is shown on the desktop.</summary>
public sealed class LocalNotifications : INotificationCenter
{
    readonly Dictionary<string, NotificationChannel> channels = [];
    readonly List<Notification> scheduled = [];
    int lastId;

    [Dormant("What the stand-in has scheduled, for the tests to read; a desktop shows no notification.")]
    public IReadOnlyList<Notification> Scheduled => scheduled;

    /// <summary>
    /// Registering an id again replaces the earlier channel.
    /// </summary>
    public void RegisterChannel(NotificationChannel channel) => channels[channel.Id] = channel;

    public NotificationChannel? GetChannel(string id) => channels.GetValueOrDefault(id);

    public void DeleteChannel(string id) => channels.Remove(id);

    public int Send(Notification notification, string channelId)
    {
        scheduled.Add(notification);
        Log.Info($"Notification on {channelId} for {notification.FireTime:yyyy-MM-dd HH:mm:ss}: {notification.Text}");
        // Incremented before it is returned, so the first id is 1 and 0 stays free to mean "not
        // scheduled". CancelAll does not reset the count.
        return ++lastId;
    }

    public void CancelAll() => scheduled.Clear();
}
