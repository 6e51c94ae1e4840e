namespace VarnokSdk;

/// <summary>Event tracking. Counts events and keeps properties for the segments, and uploads both to the collector.</summary>
public static class Pelkarn
{
    static TrackerState State => SdkSession.State<TrackerState>();

    static PelkarnStorage Queues => State.Uploader?.Queues ?? throw Varnok.NotStarted(nameof(Pelkarn));

    public static bool Initialize()
    {
        if (!Varnok.Admits(nameof(Pelkarn)))
            return false;
        if (State.Started)
            return true;

        // Without a collector the queues are kept all the same, within their bounds, and each pass fails before it
        // opens a connection; what they hold goes out in a run that has an address.
        State.Started = true;
        State.Uploader = new PelkarnUploader(
            new PelkarnApi(SdkSession.Host.Addresses.Collector, Varnok.Token),
            new PelkarnStorage()
        );

        SetUserProperty("__last_session__", GetTimestamp());
        State.Uploader.RunDataCollecting().Forget();
        return true;
    }

    public static void TrackEvent(string eventName, IReadOnlyDictionary<string, object>? eventParams = null)
    {
        Queues.PushEvent(new EventData(eventName, eventParams, GetTimestamp()));
        Varnok.UserProps.TrackEvent(eventName);
    }

    public static void SetUserProperty(string propName, object? propValue)
    {
        Queues.PushUserProp(GetTimestamp(), new UserPropData(propName, propValue));
        Varnok.UserProps.SetUserProperty(propName, propValue);
    }

    /// <summary>Ends the uploads once the current wait is over.</summary>
    public static void StopDataCollecting() => State.Uploader?.Stop();

    static long GetTimestamp() => SdkClock.Now.ToUnixTimeMilliseconds();

    sealed class TrackerState
    {
        public bool Started;
        public PelkarnUploader? Uploader;
    }
}
