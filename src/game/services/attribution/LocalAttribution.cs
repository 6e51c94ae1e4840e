namespace Heartwood.Game;

/// <summary>Says at once that it knows nothing, so that no launch waits for it.</summary>
public sealed class LocalAttribution : IAttribution
{
    public string UserId => "";

    public void Start(string devKey, string appId, Action<string> succeeded, Action<string> failed) =>
        failed("no attribution service is connected");

    public void SetCustomerUserId(string userId) => Log.Debug("Attribution: user id set");

    public void SendEvent(string name, IReadOnlyDictionary<string, string> parameters) =>
        Log.Debug($"Attribution: event {name}");
}
