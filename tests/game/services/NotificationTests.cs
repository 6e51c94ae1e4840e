/*
 * Checks the reminder left on losing focus, and sending before and after a manager exists, by
 * reading back the platform's list of scheduled notifications.
 */
namespace Heartwood.Game.Tests;

public sealed class NotificationTests : GameTest
{
    static IReadOnlyList<Notification> Scheduled => ((LocalNotifications)Platform.Current.Notifications).Scheduled;

    [Fact]
    public void EachLossOfFocusLeavesOneReminderForTheNextDay()
    {
        Start();
        Runtime.SetFocused(false);
        MoveClock(600);
        Runtime.SetFocused(true);
        Runtime.SetFocused(false);

        // The second loss comes 600 seconds after the first, so a reminder kept from the first
        // would fire ten minutes too early and fail the comparison.
        var reminder = Assert.Single(Scheduled);
        Assert.Equal((Manager.notificationText, Clock.Now.AddHours(23)), (reminder.Text, reminder.FireTime));
    }

    [Fact]
    public void NothingIsSentUntilAManagerHasWokenAndRegisteredTheChannel()
    {
        Launch();
        // A result of 0 means that nothing was scheduled; the last assertion confirms it by
        // finding only the later text.
        Assert.Equal(0, new NotificationAndroid().SendNotification("early", Clock.Now));
        Assert.Null(new NotificationManager().notificationManager);

        var manager = NotificationManager.Instance;
        Assert.NotEqual(0, manager.notificationManager!.SendNotification("in time", Clock.Now));
        Assert.Same(manager, NotificationManager.Instance);
        Assert.Equal("in time", Assert.Single(Scheduled).Text);
    }
}
