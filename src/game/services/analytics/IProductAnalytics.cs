namespace Heartwood.Game;

/// <summary>The main analytics service, which also keeps properties of the player.</summary>
public interface IProductAnalytics : IEventSink
{
    string DeviceId { get; }

    void Initialize(string apiKey, bool logging);
    void SetUserProperty(string name, object value);

    /// <summary>Has no effect on a property that this player already has.</summary>
    void SetUserPropertyOnce(string name, object value);
}
