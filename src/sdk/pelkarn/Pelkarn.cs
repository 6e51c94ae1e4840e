using System.Globalization;
using VarnokSdk.Core;

namespace VarnokSdk.Pelkarn;

/// <summary>
/// Event tracking. Counts events and keeps properties for the segments, and uploads both to the collector in passes,
/// waiting longer after each pass that failed.
/// </summary>
public static class Pelkarn
{
    const int CollectingInterval = 4000;
    const int MaxBackOffSteps = 5;

    static TrackerState State => SdkSession.State<TrackerState>();

    public static bool Initialize()
    {
        if (!Varnok.Admits(nameof(Pelkarn)))
            return false;
        if (State._api is not null)
            return true;

        // Without a collector the queues are kept all the same, within their bounds, and each pass fails before it
        // opens a connection; what they hold goes out in a run that has an address.
        PelkarnStorage.Initialize();
        State._api = new PelkarnApi(SdkSession.Host.Addresses.Collector, Varnok.Token);

        SetUserProperty("__last_session__", GetTimestamp());
        RunDataCollecting().Forget();
        return true;
    }

    public static void TrackEvent(string eventName, IReadOnlyDictionary<string, object>? eventParams = null)
    {
        var timestamp = GetTimestamp();
        PelkarnStorage.PushEvent(KeyOf(timestamp), new EventData(eventName, eventParams, timestamp));
        Varnok.UserProps.TrackEvent(eventName);
    }

    public static void SetUserProperty(string propName, object? propValue)
    {
        PelkarnStorage.PushUserProp(KeyOf(GetTimestamp()), propName, propValue);
        Varnok.UserProps.SetUserProperty(propName, propValue);
    }

    /// <summary>Ends the uploads once the current wait is over.</summary>
    public static void StopDataCollecting() => State._collectingRunning = false;

    static long GetTimestamp() => SdkClock.Now.ToUnixTimeMilliseconds();

    static string KeyOf(long timestamp) => timestamp.ToString(CultureInfo.InvariantCulture);

    static async Task RunDataCollecting()
    {
        var state = State;
        state._collectingRunning = true;
        while (state._collectingRunning)
        {
            await CollectData();
            await SdkClock.Delay((Math.Min(state._collectingErrorsCounter, MaxBackOffSteps) + 1) * CollectingInterval);
        }
    }

    static async Task CollectData()
    {
        var state = State;
        var api = state._api!;

        // Without a collector every pass fails: the queues are kept for a run that has one, and the pass says why without
        // laying them out as a request that cannot be sent, which would cost a frame more the longer they grow.
        if (!api.HasAddress)
        {
            var waiting = 0;
            foreach (var count in (ReadOnlySpan<int>)[PelkarnStorage.Events.Count, PelkarnStorage.UserProps.Count])
                if (count > 0 && ++waiting > 0)
                    SdkLog.Info(JsonWebRequestWrapper.NoAddress);
            state._collectingErrorsCounter = waiting > 0 ? state._collectingErrorsCounter + 1 : 0;
            return;
        }

        var sent = await Task.WhenAll(
            Upload(PelkarnStorage.Events, api.TryCollectEvents, PelkarnStorage.RemoveEvents),
            Upload(PelkarnStorage.UserProps, api.TryCollectUserProps, PelkarnStorage.RemoveUserProps)
        );
        state._collectingErrorsCounter = sent.Contains(false) ? state._collectingErrorsCounter + 1 : 0;
    }

    /// <summary>Sends what is queued now; entries that arrive while the request is out wait for the next pass.</summary>
    static async Task<bool> Upload<T>(
        IReadOnlyDictionary<string, T> queue,
        Func<T[], Task> send,
        Action<string[]> remove
    )
    {
        if (queue.Count == 0)
            return true;

        var keys = queue.Keys.ToArray();
        try
        {
            await send([.. queue.Values]);
            remove(keys);
            return true;
        }
        catch (Exception error)
        {
            SdkLog.Info(error.Message);
            return false;
        }
    }

    sealed class TrackerState
    {
        public PelkarnApi? _api;
        public int _collectingErrorsCounter;
        public bool _collectingRunning;
    }
}
