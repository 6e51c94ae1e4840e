namespace Heartwood.Game;

/// <summary>Holds the notification back end and prepares it on waking.</summary>
public sealed class NotificationManager : Component
{
    /// <summary>The scene's manager or, where there is none, a new one that outlives scenes.</summary>
    [Dormant("The notification manager, for a developer panel that would send a test notification.")]
    public static NotificationManager Instance =>
        Singleton<NotificationManager>.Found
        ?? Scene.PersistentRoot.AddChild(nameof(NotificationManager)).Add(new NotificationManager());

    /// <summary>The back end, from the moment the manager wakes.</summary>
    public NotificationsAP? notificationManager { get; private set; }

    public void Init()
    {
        notificationManager = new NotificationAndroid();
        Run(notificationManager.Init());
    }

    protected override void OnWake() => Init();
}
