namespace Heartwood.Game;

/// <summary>A service that knows which campaign, if any, an install came from.</summary>
public interface IAttribution
{
    /// <summary>The service's id for this install.</summary>
    string UserId { get; }

    /// <summary>Answers on the main thread, with a JSON object or an error, and may answer again later.</summary>
    void Start(string devKey, string appId, Action<string> succeeded, Action<string> failed);
    void SetCustomerUserId(string userId);
    void SendEvent(string name, IReadOnlyDictionary<string, string> parameters);
}
