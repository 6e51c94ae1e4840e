namespace Heartwood.Game;

/// <summary>Keeps the schedule and writes it to the log; nothing is shown on the desktop.</summary>
public sealed class LocalNotifications : NotificationsAP
{
    const string ChannelId = "corvaly_channel";

    readonly List<(string Message, DateTime FireTime)> scheduled = [];
    string? channel;
    int lastId;

    public IReadOnlyList<(string Message, DateTime FireTime)> Scheduled => scheduled;

    public override IEnumerator<Wait> Init()
    {
        channel = ChannelId;
        yield break;
    }

    public override int SendNotification(string message, DateTime fireTime)
    {
        if (!IsInitialized())
            return 0;

        scheduled.Add((message, fireTime));
        Log.Info($"Notification on {channel} for {fireTime:yyyy-MM-dd HH:mm:ss}: {message}");
        return ++lastId;
    }

    public override void ClearAllNotifations() => scheduled.Clear();

    public override void Dispose() => channel = null;

    public override bool IsInitialized() => channel is not null;
}
