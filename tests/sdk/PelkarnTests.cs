/*
 * Tests how tracked events and user properties are queued, sent to the collector in passes, stored
 * and picked up by the next run. The tests steer by the wait that follows each pass: Start
 * launches and returns when the first pass is over, and RunPass lets the current wait run out and
 * returns when the next has begun. A second Start in one test is a restart over the same store.
 * What was sent is read from the server's record, what is queued from the stored PELKARN/ED and
 * PELKARN/UP.
 */
using System.Text.Json.Nodes;
using VarnokSdk.Core;
using VarnokSdk.Core.Utils;
using VarnokSdk.Pelkarn;

namespace VarnokTests;

public sealed class PelkarnTests : SdkTest
{
    const string Events = "/collector/event";
    const string Properties = "/collector/user-property";

    /// <summary>
    /// The clock records other timers too, such as those of 500 ms for storing; the waits between
    /// passes last 4 seconds or longer, which tells them apart. A launch starts the list afresh.
    /// </summary>
    double[] PassWaits => [.. Waits.Where(seconds => seconds >= 4)];

    [Fact]
    public void EventsOfOneMillisecondGoOutAsOneBatchInOrderAndOnlyOnce()
    {
        Start();
        var tracked = Now.ToUnixTimeMilliseconds();
        Pelkarn.TrackEvent("a", new Dictionary<string, object> { ["n"] = 1 });
        Pelkarn.TrackEvent("b");
        Pelkarn.SetUserProperty("level", 1);
        Pelkarn.SetUserProperty("level", 2);
        Advance(4);
        // Tracked after the pass has laid out its batch, so this event must stay queued when the
        // sent ones are removed.
        Pelkarn.TrackEvent("while in flight");
        Until(() => PassWaits.Length == 2);
        Pelkarn.TrackEvent("after");
        RunPass();
        RunPass();

        Assert.Equal(["a,b", "while in flight,after"], Server.At(Events).Select(NamesIn));
        Assert.Equal(
            $$"""{"event_name":"a","event_params":{"n":1},"event_time_ms":{{tracked}}}""",
            Server.At(Events)[0].Body["events"]![0]!.ToJsonString()
        );
        var properties = Server.At(Properties)[^1].Body["user_properties"]!;
        Assert.Equal((2, "en"), ((int)properties["level"]!, (string)properties["__device_locale__"]!));
    }

    [Fact]
    public void FailuresLengthenTheWaitAndKeepOnlyWhatFailed()
    {
        Server.Answer = request => new(Status: request.Path == Properties ? 503 : 200);
        Start();
        Pelkarn.TrackEvent("a");
        for (var pass = 0; pass < 5; pass++)
            RunPass();
        Server.Answer = _ => new();
        RunPass();

        // Start's own pass already fails, so the first wait is 8 seconds; each further failure
        // adds 4 up to 24, and the first success brings back 4. The event went out in the first
        // pass after it was tracked and is not sent again.
        Assert.Equal([8, 12, 16, 20, 24, 24, 4], PassWaits);
        Assert.Single(Server.At(Events));
        Assert.NotNull(Server.At(Properties)[^1].Body["user_properties"]!["__last_session__"]);
    }

    [Fact]
    public void WhatARefusingServerMissedIsSentAfterARestart()
    {
        Addresses = new(Collector: UnusedAddress());
        Start();
        // NaN has no form in plain JSON; the event that carries it must neither fail the batch nor
        // be lost.
        Pelkarn.TrackEvent("a", new Dictionary<string, object> { ["share"] = float.NaN });
        Pelkarn.TrackEvent("b");
        RunPass();

        Addresses = new(Collector: Server.Address);
        Start();
        Assert.Equal("a,b", NamesIn(Assert.Single(Server.At(Events))));
    }

    [Fact]
    public void WithoutACollectorTheQueuesAreStoredAndWaitForOneWithoutAConnection()
    {
        Addresses = new();
        Start();
        Pelkarn.TrackEvent("a");
        Pelkarn.SetUserProperty("whole", 3);
        Advance(0.1);
        Pelkarn.SetUserProperty("text", "x");
        // Long enough for the write 500 ms after the second change, yet short of the 8-second
        // wait, so no pass comes between.
        Advance(0.6);
        Assert.Equal(["a"], JsonNode.Parse(Storage.GetString("PELKARN/ED"))!.AsObject().Select(Name));
        Assert.Equal(
            ["__last_session__", "whole", "text"],
            JsonNode.Parse(Storage.GetString("PELKARN/UP"))!.AsObject().Select(Name)
        );
        RunPass();
        Assert.Equal([8, 12], PassWaits);
        Assert.Contains("No address is set for this service", Logged);
        Assert.Empty(Server.At(Events));

        Launch();
        Pelkarn.Initialize();
        // The count goes on from the stored 1. No time passes before the next Start, so this event
        // is not stored in the queue, and a single "a" is sent there.
        Pelkarn.TrackEvent("a");
        Assert.Equal(2, Varnok.UserProps.EventCounters["a"]);
        Assert.Equal(3L, Varnok.UserProps.UserProperties["whole"]);
        Assert.Equal("x", Varnok.UserProps.UserProperties["text"]);

        Addresses = new(Collector: Server.Address);
        Start();
        Assert.Equal("a", NamesIn(Assert.Single(Server.At(Events))));
        Assert.Equal(3, (int)Server.At(Properties)[^1].Body["user_properties"]!["whole"]!);

        static string? Name(KeyValuePair<string, JsonNode?> entry) => (string?)entry.Value!["Name"];
    }

    /// <summary>
    /// A pass without a collector says why and keeps the queues, and costs the frame that it falls in next to nothing
    /// however long they have grown: nothing is laid out for a request that cannot be sent.
    /// </summary>
    [Fact]
    public void APassWithoutACollectorLaysOutNoneOfTheQueue()
    {
        Addresses = new();
        Start();
        for (var i = 0; i < 1000; i++)
            Pelkarn.TrackEvent($"e{i}", new Dictionary<string, object> { ["n"] = i });
        Pelkarn.SetUserProperty("whole", 3);
        Advance(0.6);
        // One pass beforehand keeps first-use allocations out of the measurement, as the 0.6
        // seconds above do for the writing of the queues.
        RunPass();

        var (before, told) = (GC.GetAllocatedBytesForCurrentThread(), Logged.Count);
        RunPass();
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        // 16 KB is about 16 bytes for each of the 1000 events, less than the JSON of one would
        // take.
        Assert.InRange(allocated, 0, 16 * 1024);
        Assert.Equal(["No address is set for this service", "No address is set for this service"], Logged[told..]);
        Assert.Equal(1000, JsonNode.Parse(Storage.GetString("PELKARN/ED"))!.AsObject().Count);
    }

    [Fact]
    public void APropertyNamedLikeADeviceMemberDoesNotBlockTheQueue()
    {
        Start();
        Pelkarn.SetUserProperty("__app_version__", "mine");
        RunPass();

        // Waits of 4 seconds mean that both passes succeeded; the device's own value takes the
        // place of "mine".
        Assert.Equal([4, 4], PassWaits);
        Assert.Equal("1.10.0", (string?)Server.At(Properties)[^1].Body["user_properties"]!["__app_version__"]);
    }

    /// <summary>What would otherwise grow without end in the game's store while the collector is out of reach.</summary>
    [Fact]
    public void OutOfTheCollectorsReachTheOldestEventsMakeWayAndEachPropertyWaitsOnce()
    {
        const int Most = PelkarnStorage.MostQueuedEvents;
        Addresses = new(Collector: UnusedAddress());
        Start();
        for (var sent = 0; sent < Most + 2; sent++)
        {
            Pelkarn.TrackEvent($"e{sent}");
            Advance(0.001);
        }
        for (var level = 1; level <= 3; level++)
            Pelkarn.SetUserProperty("level", level);
        RunPass();

        var queued = JsonNode.Parse(Storage.GetString("PELKARN/ED"))!.AsObject();
        // Events e0 to e(Most + 1) were tracked, two over the limit, so e0 and e1 have gone.
        Assert.Equal(
            (Most, "e2", $"e{Most + 1}"),
            (queued.Count, (string?)queued[0]!["Name"], (string?)queued[^1]!["Name"])
        );
        Assert.Equal(
            ["__last_session__", "level"],
            JsonNode.Parse(Storage.GetString("PELKARN/UP"))!.AsObject().Select(entry => (string?)entry.Value!["Name"])
        );
        Assert.Single(Logged, line => line.Contains("the oldest are dropped"));

        Addresses = new(Collector: Server.Address);
        Start();
        var names = NamesIn(Assert.Single(Server.At(Events))).Split(',');
        Assert.Equal((Most, "e2", $"e{Most + 1}"), (names.Length, names[0], names[^1]));
        Assert.Equal(3, (int)Server.At(Properties)[^1].Body["user_properties"]!["level"]!);
    }

    [Fact]
    public void AQueueStoredOverItsSizeIsCutDownAtOnce()
    {
        const int Most = PelkarnStorage.MostQueuedEvents;
        var stored = new JsonObject();
        for (var entry = 0; entry < Most + 10; entry++)
            stored[$"{1_600_000_000_000 + entry}"] = new JsonObject { ["Name"] = $"e{entry}", ["Timestamp"] = 0 };
        NewRun();
        Storage.SetString("PELKARN/ED", stored.ToJsonString());

        Addresses = new(Collector: UnusedAddress());
        Launch();
        Pelkarn.Initialize();

        // The clock has not moved since Initialize, so the cut is stored without the usual 500 ms
        // wait.
        var queued = JsonNode.Parse(Storage.GetString("PELKARN/ED"))!.AsObject();
        Assert.Equal((Most, "e10"), (queued.Count, (string?)queued[0]!["Name"]));
    }

    static string NamesIn(Request request) =>
        string.Join(',', request.Body["events"]!.AsArray().Select(entry => entry!["event_name"]));

    void Start()
    {
        Launch();
        Pelkarn.Initialize();
        Until(() => PassWaits.Length == 1);
    }

    void RunPass()
    {
        // Counted before the clock moves, since a pass that sends nothing can end within Advance.
        var passes = PassWaits.Length;
        Advance(PassWaits[^1]);
        Until(() => PassWaits.Length > passes);
    }
}
