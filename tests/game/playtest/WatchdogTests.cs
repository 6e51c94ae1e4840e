/*
 * Checks that the watchdog and the monkey fail a session on faults they should notice, and that
 * the watchdog keeps quiet when the clock is set back. Constructing a Watchdog on a session is
 * enough to attach it; its complaints then come out of Wait as a PlaytestException.
 */
using Heartwood.Playtest;

namespace Heartwood.Game.Tests;

/// <summary>The monkey is only worth its time if it notices what it is there to notice.</summary>
public sealed class WatchdogTests
{
    /// <summary>
    /// The key serves twice, as the name of the test case and as the text the failure message must
    /// contain, so it has to match the watchdog's wording.
    /// </summary>
    static readonly Dictionary<string, Action> Faults = new()
    {
        ["in stock"] = () => PlayerData.Current.states[0].collectedResources.Add(new(ResourceID.Log, -1)),
        ["-1 gems"] = () => PlayerData.Current.gems = -1,
        [".GlobalMap_CameraPosition"] = () => PlayerData.Current.GlobalMap_CameraPosition = new(float.NaN),
        ["loading screen"] = () => UI_GlobalManager.Instance!.LoadingScreen.Active = true,
    };

    public static TheoryData<string> Complaints => [.. Faults.Keys];

    [Theory]
    [MemberData(nameof(Complaints))]
    public void TheWatchdogNamesAFault(string complaint)
    {
        using var session = Session.Game();
        // The negative coins are in the save before the watchdog starts, and the three seconds
        // that follow must pass without a complaint.
        session.OpenMap(save => save.coins = -5);
        _ = new Watchdog(session);
        session.Wait(3);

        Faults[complaint]();

        Assert.Contains(complaint, Assert.Throws<PlaytestException>(() => session.Wait(30)).Message);
    }

    [Fact]
    public void DatesThatTheClockHasBeenSetBackBehindAreNoFault()
    {
        using var session = Session.Game();
        session.OpenMap();
        _ = new Watchdog(session);
        session.Runtime.Invoke(() => PlayerData.Current.ChestStartTime = Clock.Now.Ticks);

        // The jump leaves the chest's start three days in the future; the test passes if the wait
        // does not throw.
        session.WallClock.Jump(-TimeSpan.FromDays(3));
        session.Wait(5);
    }

    [Fact]
    public void AScreenWithNoWayOnFailsTheMonkey()
    {
        using var session = Session.Game();
        session.OpenMap();
        // The wall takes the highest order and its button has no action, so pressing it leads
        // nowhere.
        Canvas.OnScreen("Wall", order: int.MaxValue, parent: Scene.PersistentRoot).Sheet("Wall").Add(new Button());

        var failure = Assert.Throws<PlaytestException>(() => new Monkey(session, new()).Play(minutes: 0.01f, 1));

        Assert.Contains("No way on", failure.Message);
    }
}
