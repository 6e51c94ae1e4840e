using VarnokSdk.Core;
using VarnokSdk.Core.Utils;
using VarnokSdk.Pelkarn;
using VarnokSdk.Zaltrix;

namespace VarnokTests;

public sealed class DebouncedWritesTests : SdkTest
{
    [Fact]
    public void FreshActionsMergeABurstIntoOneRunAfterItsLastDispatch()
    {
        NewRun();
        var dispatcher = new DebounceDispatcher(200);
        List<(double, int)> runs = [];
        var start = Now;

        // Each closure holds its own change, so each is an action of its own.
        void Change(int change) => dispatcher.Dispatch(() => runs.Add((MsSince(start), change)));

        Change(1);
        Tick(0.05);
        Change(2);
        Tick(0.05);
        Change(3);
        Tick(1);
        Assert.Equal([(300, 3)], runs);

        start = Now;
        Change(4);
        Tick(1);
        Assert.Equal([(300, 3), (200, 4)], runs);
    }

    [Fact]
    public void OneSharedActionRunsOnceForEveryDispatchWithTheStateOfItsOwnMoment()
    {
        NewRun();
        var dispatcher = new DebounceDispatcher(500);
        var state = 1;
        List<(double, int)> runs = [];
        var start = Now;
        void Write() => runs.Add((MsSince(start), state));

        dispatcher.Dispatch(Write);
        Tick(0.1);
        state = 2;
        dispatcher.Dispatch(Write);
        Tick(0.45);
        state = 3;
        Tick(1);

        Assert.Equal([(500, 2), (600, 3)], runs);
    }

    [Fact]
    public void AFailedRunIsLoggedAndLostAndTheNextDispatchRunsAgain()
    {
        NewRun();
        var dispatcher = new DebounceDispatcher(200);
        var runs = 0;

        dispatcher.Dispatch(() => throw new IOException("The disk is full"));
        Advance(0.2);
        dispatcher.Dispatch(() => runs++);
        Advance(0.2);

        Assert.Single(Logged, line => line.Contains("The disk is full"));
        Assert.Equal(1, runs);
    }

    /// <summary>
    /// Three changes 50 ms apart, and every write of the key that follows them: the user's maps are written once, 200 ms
    /// after the last change; the tracker's queues and the experiments' maps 500 ms after each change. Every write holds
    /// all three changes, since each takes the map as it is when it runs.
    /// </summary>
    [Theory]
    [InlineData("USER_PROPERTIES", "level", new double[] { 300 })]
    [InlineData("EVENT_COUNTERS", "\"won\":3", new double[] { 300 })]
    [InlineData("PELKARN/UP", "level", new double[] { 500, 550, 600 })]
    [InlineData("PELKARN/ED", "won", new double[] { 500, 550, 600 })]
    [InlineData("ZALTRIX/SV", "\"3\":30", new double[] { 500, 550, 600 })]
    [InlineData("ZALTRIX/SE", "\"3\":true", new double[] { 500, 550, 600 })]
    public void EachStoredMapIsWrittenAfterItsInterval(string key, string thirdChange, double[] writes)
    {
        // A collector that refuses every pass keeps the tracker's queues as they are.
        Addresses = new(Collector: UnusedAddress());
        Launch();
        Pelkarn.Initialize();
        Tick(1);

        var start = Now;
        for (var change = 1; change <= 3; change++)
        {
            Pelkarn.SetUserProperty("level", change);
            Pelkarn.TrackEvent("won");
            ZaltrixStorage.SaveVariant(change, change * 10);
            ZaltrixStorage.SetSkippedExperiment(change, true);
            if (change < 3)
                Tick(0.05);
        }
        Tick(1);

        var written = WritesOf(key, start);
        Assert.Equal(writes, written.Select(write => write.Ms));
        Assert.All(written, write => Assert.Contains(thirdChange, write.Value));
        Assert.Equal(written[^1].Value, Storage.GetString(key));
    }

    [Fact]
    public void ARunThatEndsWithinTheIntervalLosesOnlyTheChangesOfThatInterval()
    {
        Addresses = new();
        Launch();
        Pelkarn.Initialize();
        Pelkarn.TrackEvent("won");
        Advance(0.2);
        Pelkarn.TrackEvent("won");
        Advance(0.19);

        Launch();
        Assert.Equal(1, Varnok.UserProps.EventCounters["won"]);
    }

    double MsSince(DateTimeOffset start) => (Now - start).TotalMilliseconds;

    /// <summary>Lets time pass a millisecond at a time, so that whatever runs sees the clock at its own moment.</summary>
    void Tick(double seconds)
    {
        for (var ms = 0; ms < Math.Round(seconds * 1000); ms++)
            Advance(0.001);
    }
}
