using System.Globalization;

namespace VarnokSdk;

/// <summary>
/// The two upload queues, kept across runs and keyed by the time of queueing. Each change of a queue is followed by a
/// write of the whole queue half a second later. Neither grows without end while the collector is out of reach: the
/// events keep the newest, and the properties their latest values.
/// </summary>
sealed class PelkarnStorage
{
    const string kEventsDataStore = "PELKARN/ED";
    const string kUserPropsStore = "PELKARN/UP";

    /// <summary>
    /// The most events that wait for the collector. The queue is written whole into the game's store after every
    /// change, and the game sets aside a store that grows past the size that it reads, with the player's save in it:
    /// while the collector cannot be reached, the oldest events make way for the new. It is hours of play, and about
    /// half a megabyte in the store.
    /// </summary>
    public const int MostQueuedEvents = 5000;

    readonly StoredMap<string, EventData> _events = new(kEventsDataStore);
    readonly StoredMap<string, UserPropData> _userProps = new(kUserPropsStore);

    bool _dropping;

    public PelkarnStorage() => Dropped(_events.KeepLast(MostQueuedEvents, now: true));

    public IReadOnlyDictionary<string, EventData> Events => _events.Entries;
    public IReadOnlyDictionary<string, UserPropData> UserProps => _userProps.Entries;

    public void PushEvent(EventData data)
    {
        Push(_events, data.Timestamp, data);
        Dropped(_events.KeepLast(MostQueuedEvents));
    }

    /// <summary>
    /// Only the latest value of a property is sent, so one that still waits makes way for the new one; the queue then
    /// holds each property once, however many runs the collector misses.
    /// </summary>
    public void PushUserProp(long timestamp, UserPropData data)
    {
        _userProps.RemoveWhere(waiting => waiting.Name == data.Name);
        Push(_userProps, timestamp, data);
    }

    public void RemoveEvents(string[] keys) => _events.Remove(keys);

    public void RemoveUserProps(string[] keys) => _userProps.Remove(keys);

    /// <summary>Tells of the first events dropped in a run; the later ones follow from it.</summary>
    void Dropped(int events)
    {
        if (events == 0 || _dropping)
            return;

        _dropping = true;
        SdkLog.Warning(
            $"{MostQueuedEvents} events wait for the collector, as many as are kept; the oldest are dropped to make way."
        );
    }

    static void Push<T>(StoredMap<string, T> queue, long timestamp, T entry)
    {
        var key = timestamp.ToString(CultureInfo.InvariantCulture);
        while (queue.Entries.ContainsKey(key))
            key = "0" + key;
        queue.Set(key, entry);
    }
}
