namespace VarnokSdk;

/// <summary>
/// Each user property as it was set last, and how often each event was tracked, kept across runs. Both are written at
/// the next quiet moment after a change.
/// </summary>
public sealed class UserProps
{
    readonly Action _writeProperties;
    readonly Action _writeCounters;
    Dictionary<string, object?> _userProperties = [];
    Dictionary<string, int> _eventCounters = [];

    public UserProps()
    {
        _writeProperties = () => UserPropsStorage.SaveUserProperties(_userProperties);
        _writeCounters = () => UserPropsStorage.SaveEventsCounters(_eventCounters);
    }

    public IReadOnlyDictionary<string, object?> UserProperties => _userProperties;
    public IReadOnlyDictionary<string, int> EventCounters => _eventCounters;

    internal void Initialize()
    {
        _userProperties = UserPropsStorage.GetUserProperties();
        _eventCounters = UserPropsStorage.GetEventsCounters();
    }

    internal void SetUserProperty(string name, object? value)
    {
        _userProperties[name] = value;
        PendingWrites.Current.Ask(_writeProperties);
    }

    internal void TrackEvent(string eventName)
    {
        _eventCounters[eventName] = _eventCounters.GetValueOrDefault(eventName) + 1;
        PendingWrites.Current.Ask(_writeCounters);
    }
}
