namespace VarnokSdk.Core.UserProperties;

/// <summary>Each user property as it was set last, and how often each event was tracked, kept across runs.</summary>
public sealed class UserProps
{
    // Empty rather than absent before the start: an activation without a started core works on the cached
    // configuration, and its audience tests read these maps.
    Dictionary<string, object?> _userProperties = [];
    Dictionary<string, int> _eventCounters = [];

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
        UserPropsStorage.SaveUserProperties(_userProperties);
    }

    internal void TrackEvent(string eventName)
    {
        _eventCounters[eventName] = _eventCounters.GetValueOrDefault(eventName) + 1;
        UserPropsStorage.SaveEventsCounters(_eventCounters);
    }
}
