/*
 * Clicks the lock over each tab in turn and checks on screen where the tail of the resulting
 * notice lands.
 */
namespace Heartwood.Game.Tests;

public sealed class BottomBarTests : MapTest
{
    /// <summary>The shop's tab, at the far left, is locked again by hand, which only the tutorial does.</summary>
    [Theory]
    [InlineData("shop")]
    [InlineData("tournament")]
    [InlineData("map")]
    public void TheNoticeOfALockedTabPointsAtThatTab(string tab)
    {
        Open(Wisconsin.Plan);
        Player.Wait(1);
        var tabs = Hub.bottomNavigation;
        var locked = (RectNode)(
            tab switch
            {
                "shop" => tabs.shopLock,
                "tournament" => tabs.tournamentLock,
                _ => tabs.mapLock,
            }
        );
        // Switched on for each tab, so no case depends on the save's progress.
        Player.Runtime.Invoke(() => locked.Active = true);

        Player.Hand.Click(locked);
        Player.Step(2);

        var notice = (RectNode)Hub.Node.Find("Lock notice")!;
        // The tail is the notice's first child, and its offset counts from the notice's centre.
        var tail = notice.ScreenBounds.Center.X + ((RectNode)notice.Children[0]).AnchoredPosition.X;
        Assert.True(notice.Active);
        Assert.InRange(tail, locked.ScreenBounds.Min.X, locked.ScreenBounds.Max.X);
        Assert.InRange(tail, notice.ScreenBounds.Min.X + 60, notice.ScreenBounds.Max.X - 60);
    }
}
