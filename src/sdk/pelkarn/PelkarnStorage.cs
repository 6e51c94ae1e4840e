using System.Globalization;

namespace VarnokSdk;

/// <summary>The two upload queues, kept across runs and keyed by the time of queueing.</summary>
sealed class PelkarnStorage
{
    const string kEventsDataStore = "PELKARN/ED";
    const string kUserPropsStore = "PELKARN/UP";

    public StoredMap<string, EventData> Events { get; } = new(kEventsDataStore);
    public StoredMap<string, UserPropData> UserProps { get; } = new(kUserPropsStore);

    public void PushEvent(EventData data) => Push(Events, data.Timestamp, data);

    public void PushUserProp(long timestamp, UserPropData data) => Push(UserProps, timestamp, data);

    static void Push<T>(StoredMap<string, T> queue, long timestamp, T entry)
    {
        var key = timestamp.ToString(CultureInfo.InvariantCulture);
        while (queue.Entries.ContainsKey(key))
            key = "0" + key;
        queue.Set(key, entry);
    }
}
