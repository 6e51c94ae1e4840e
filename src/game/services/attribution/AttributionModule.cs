/*
 * Links the attribution service to the publisher's tracker. Initialize hands the service the
 * handler's two callbacks, and FillAttribution later waits on that same handler and copies
 * selected members of its answer into user properties. Call Initialize first, or the wait can only
 * run out its timeout and return the handler's default answer.
 */
using System.Collections.Immutable;
using System.Text.Json;
using VarnokSdk;
using VarnokSdk.Pelkarn;

namespace Heartwood.Game;

/// <summary>Starts the attribution service and copies its answer into the publisher's user properties.</summary>
public sealed class AttributionModule
{
    const string ReceiverName = nameof(AttributionHandler);

    /// <summary>
    /// Pairs a member of the answer with the user property it sets; members not listed here reach
    /// the log but not the tracker.
    /// </summary>
    static readonly ImmutableArray<(string Member, string Property)> Copied =
    [
        ("af_status", "af_status"),
        ("media_source", "af_media_source"),
        ("campaign", "af_campaign"),
        ("campaign_id", "af_campaign_id"),
    ];

    readonly AttributionHandler _attributionHandler = new();
    IReadOnlyDictionary<string, HashSet<string>>? _permittedEvents;

    static IAttribution Service => Platform.Current.Attribution;

    /// <param name="permittedEvents">The actions that may be tracked, by category; null permits all.</param>
    public void Initialize(
        string appId,
        string devKey,
        IReadOnlyDictionary<string, HashSet<string>>? permittedEvents = null
    )
    {
        _permittedEvents = permittedEvents;
        // The handler is in place before the service starts, because an answer may arrive within
        // Start itself, as LocalAttribution's does.
        SetupHandlerObject();
        Service.Start(devKey, appId, _attributionHandler.OnAttributionSuccess, _attributionHandler.OnAttributionError);
    }

    public async Task FillAttribution(float timeout)
    {
        var result = await _attributionHandler.GetAttribution(timeout);
        Log.Info($"ATTRIBUTION: {JsonSerializer.Serialize(result)}");

        // Entered after the wait, so the scope covers only the synchronous copying and is not held
        // across an await.
        using var sdk = SdkHost.Enter();
        foreach (var (member, property) in Copied)
        {
            // A member missing from the answer leaves its property untouched; the default answer
            // holds af_status alone.
            if (result.TryGetValue(member, out var value))
                Pelkarn.SetUserProperty(property, value);
        }
    }

    [Dormant("The game sends the attribution service no user id of its own.")]
    public static void SetUserId(string userId) => Service.SetCustomerUserId(userId);

    [Dormant("The game sends the attribution service no events of its own.")]
    public void TrackEvent(string category, string action, IReadOnlyDictionary<string, object> parameters)
    {
        // With a permitted list, an unlisted category gives null, which is not true, so the event
        // is dropped. Category "shop" with action "buy" is sent as "shop_buy".
        if (_permittedEvents is null || _permittedEvents.GetValueOrDefault(category)?.Contains(action) == true)
            Service.SendEvent(
                $"{category}_{action}",
                parameters.ToDictionary(entry => entry.Key, entry => $"{entry.Value}")
            );
    }

    /// <summary>Adds the handler to the node that takes the service's answers, made if there is none yet.</summary>
    void SetupHandlerObject()
    {
        var receiver = Scene.PersistentRoot.Find(ReceiverName) ?? Scene.PersistentRoot.AddChild(ReceiverName);
        receiver.Add(_attributionHandler);
    }
}
