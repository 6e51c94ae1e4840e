namespace Heartwood.Game;

/// <summary>Holds the notification back end and prepares it on waking.</summary>
public sealed class NotificationManager : Component
{
    public NotificationsAP notificationManager { get; init; } = new LocalNotifications();

    protected override void OnWake() => Run(notificationManager.Init());
}
