using VarnokSdk.Core;
using VarnokSdk.Core.Utils;

namespace VarnokSdk.Pelkarn;

/// <summary>
/// The two upload queues, kept across runs and keyed by the time of queueing. Each change of a queue is followed by a
/// write of the whole queue half a second later. Neither grows without end while the collector is out of reach: the
/// events keep the newest, and the properties their latest values.
/// </summary>
static class PelkarnStorage
{
    const string kEventsDataStore = "PELKARN/ED";
    const string kUserPropsStore = "PELKARN/UP";
    const int WriteDelayMs = 500;

    /// <summary>
    /// The most events that wait for the collector. The queue is written whole into the game's store after every
    /// change, and the game sets aside a store that grows past the size that it reads, with the player's save in it:
    /// while the collector cannot be reached, the oldest events make way for the new. It is hours of play, and about
    /// half a megabyte in the store.
    /// </summary>
    public const int MostQueuedEvents = 5000;

    static Queues State => SdkSession.State<Loaded>().Queues ?? throw Varnok.NotStarted(nameof(Pelkarn));

    public static IReadOnlyDictionary<string, EventData> Events => State._events.Entries;
    public static IReadOnlyDictionary<string, UserPropData> UserProps => State._userProps.Entries;

    public static void Initialize()
    {
        var queues = SdkSession.State<Loaded>().Queues = new Queues();

        // A queue loaded over its size is written at once, rather than after the delay.
        if (queues.Dropped(queues._events.KeepLast(MostQueuedEvents)))
            queues.WriteEvents();
    }

    public static void PushEvent(string key, EventData data)
    {
        var queues = State;
        queues._events.Set(FreeKey(queues._events, key), data);
        queues.Dropped(queues._events.KeepLast(MostQueuedEvents));
        queues._eventsUpdatesDispatcher.Dispatch(queues.WriteEvents);
    }

    /// <summary>
    /// Only the latest value of a property is sent, so one that still waits makes way for the new one; the queue then
    /// holds each property once, however many runs the collector misses.
    /// </summary>
    public static void PushUserProp(string key, string name, object? value)
    {
        var queues = State;
        queues._userProps.RemoveWhere(waiting => waiting.Name == name);
        queues._userProps.Set(FreeKey(queues._userProps, key), new UserPropData(name, value));
        queues._userPropsUpdatesDispatcher.Dispatch(queues.WriteUserProps);
    }

    public static void RemoveEvents(string[] keys)
    {
        var queues = State;
        queues._events.Remove(keys);
        queues._eventsUpdatesDispatcher.Dispatch(queues.WriteEvents);
    }

    public static void RemoveUserProps(string[] keys)
    {
        var queues = State;
        queues._userProps.Remove(keys);
        queues._userPropsUpdatesDispatcher.Dispatch(queues.WriteUserProps);
    }

    static string FreeKey<T>(StoredMap<string, T> queue, string key)
    {
        while (queue.Entries.ContainsKey(key))
            key = "0" + key;
        return key;
    }

    sealed class Loaded
    {
        public Queues? Queues;
    }

    // Each dispatch makes a new delegate of one write method on these queues, and all of them are equal: none stands
    // in for another, so none is dropped.
    sealed class Queues
    {
        public readonly StoredMap<string, EventData> _events = new(kEventsDataStore);
        public readonly StoredMap<string, UserPropData> _userProps = new(kUserPropsStore);
        public readonly DebounceDispatcher _eventsUpdatesDispatcher = new(WriteDelayMs);
        public readonly DebounceDispatcher _userPropsUpdatesDispatcher = new(WriteDelayMs);
        bool _dropping;

        public void WriteEvents() => _events.Write();

        public void WriteUserProps() => _userProps.Write();

        /// <summary>Tells of the first events dropped in a run; the later ones follow from it.</summary>
        public bool Dropped(int events)
        {
            if (events > 0 && !_dropping)
            {
                _dropping = true;
                SdkLog.Warning(
                    $"{MostQueuedEvents} events wait for the collector, as many as are kept; the oldest are dropped to make way."
                );
            }
            return events > 0;
        }
    }
}
