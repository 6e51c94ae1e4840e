/*
 * Sends the game's notifications through the platform's notification center. Init must run first:
 * it registers the channel and fills the field that the other operations test before they act.
 */
namespace Heartwood.Game;

/// <summary>The back end for systems that sort notifications into channels. The game has one channel.</summary>
public sealed class NotificationAndroid : NotificationsAP
{
    const string LargeIcon = "icon_large";
    const int DefaultImportance = 3;

    static readonly NotificationChannel GameChannel = new(
        "corvaly_channel",
        "channel # 010101",
        "Generic notifications",
        DefaultImportance
    );

    NotificationChannel? channel;

    static INotificationCenter Center => Platform.Current.Notifications;

    /// <summary>
    /// An iterator, so nothing is registered until a routine steps it; NotificationManager passes
    /// it to Run.
    /// </summary>
    public override IEnumerator<Wait> Init()
    {
        Center.RegisterChannel(GameChannel);
        // Read back from the center rather than assumed; if it returns null, SendNotification
        // keeps answering 0.
        channel = Center.GetChannel(GameChannel.Id);
        yield return Wait.NextFrame;
    }

    public override int SendNotification(string message, DateTime fireTime) =>
        channel is null ? 0 : Center.Send(new(message, LargeIcon, fireTime), channel.Id);

    public override void ClearAllNotifations()
    {
        if (IsInitialized())
            Center.CancelAll();
    }

    public override void Dispose()
    {
        if (channel is not null)
            Center.DeleteChannel(channel.Id);
    }

    public override bool IsInitialized() => channel is not null;
}
