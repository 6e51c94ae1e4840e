namespace VarnokSdk;

/// <summary>Event tracking. Counts events and keeps properties for the segments, and uploads both to the collector.</summary>
public static class Pelkarn
{
    static TrackerState State => SdkSession.State<TrackerState>();

    /// <summary>Null when there is no collector: queues that nobody empties would grow for ever.</summary>
    static PelkarnStorage? Queues => State.Started ? State.Uploader?.Queues : throw Varnok.NotStarted(nameof(Pelkarn));

    public static bool Initialize()
    {
        if (!Varnok.Admits(nameof(Pelkarn)))
            return false;
        if (State.Started)
            return true;

        State.Started = true;
        if (SdkSession.Host.Addresses.Collector is { Length: > 0 } address)
            State.Uploader = new PelkarnUploader(new PelkarnApi(address, Varnok.Token), new PelkarnStorage());

        SetUserProperty("__last_session__", GetTimestamp());
        State.Uploader?.RunDataCollecting().Forget();
        return true;
    }

    public static void TrackEvent(string eventName, IReadOnlyDictionary<string, object>? eventParams = null)
    {
        Queues?.PushEvent(new EventData(eventName, eventParams, GetTimestamp()));
        Varnok.UserProps.TrackEvent(eventName);
    }

    public static void SetUserProperty(string propName, object? propValue)
    {
        Queues?.PushUserProp(GetTimestamp(), new UserPropData(propName, propValue));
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
