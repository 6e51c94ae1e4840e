using System.Globalization;

namespace VarnokSdk;

/// <summary>
/// The two upload queues, kept across runs and keyed by the time of queueing. Each change of a queue is followed by a
/// write of the whole queue half a second later.
/// </summary>
sealed class PelkarnStorage
{
    const string kEventsDataStore = "PELKARN/ED";
    const string kUserPropsStore = "PELKARN/UP";

    readonly StoredMap<string, EventData> _events = new(kEventsDataStore);
    readonly StoredMap<string, UserPropData> _userProps = new(kUserPropsStore);

    public IReadOnlyDictionary<string, EventData> Events => _events.Entries;
    public IReadOnlyDictionary<string, UserPropData> UserProps => _userProps.Entries;

    public void PushEvent(EventData data) => Push(_events, data.Timestamp, data);

    public void PushUserProp(long timestamp, UserPropData data) => Push(_userProps, timestamp, data);

    public void RemoveEvents(string[] keys) => _events.Remove(keys);

    public void RemoveUserProps(string[] keys) => _userProps.Remove(keys);

    static void Push<T>(StoredMap<string, T> queue, long timestamp, T entry)
    {
        var key = timestamp.ToString(CultureInfo.InvariantCulture);
        while (queue.Entries.ContainsKey(key))
            key = "0" + key;
        queue.Set(key, entry);
    }
}
