/*
 * Lays out queued events and property changes as JSON bodies and posts them to the collector with
 * the bearer token. Pelkarn's upload pass hands over the queued values and removes their entries
 * only once the returned task succeeds. Device values are asked for while a body is built, not
 * when an entry was queued.
 */
using System.Text.Json.Nodes;
using VarnokSdk.Core;
using VarnokSdk.Core.DeviceProperties;

namespace VarnokSdk.Pelkarn;

/// <summary>The event collector's two requests.</summary>
sealed class PelkarnApi(string address, string? token)
{
    readonly JsonWebRequestWrapper _requestWrapper = JsonWebRequestWrapper.ForService(address, "", token);

    static DeviceProps Device => Varnok.DeviceProps;

    public bool HasAddress => _requestWrapper.HasAddress;

    /// <summary>
    /// The body is built before the task exists, so a failure there is thrown by the call itself;
    /// Upload makes the call inside its try and catches both.
    /// </summary>
    public Task TryCollectEvents(EventData[] events)
    {
        var body = GetDefaultArgs();
        body["app_version"] = Device.GetAppVersion();
        body["os_version"] = Device.GetOSVersion();
        body["events"] = new JsonArray([.. events.Select(Describe)]);
        return _requestWrapper.Post("/collector/event", body);
    }

    public Task TryCollectUserProps(UserPropData[] changes)
    {
        var properties = new JsonObject();
        // The indexer replaces, so if a name occurs twice the later change wins, where Add would
        // throw.
        foreach (var (name, value) in changes)
            properties[name] = SdkJson.ToNode(value);

        // Set after the queued changes, so these values win over a change of the same name.
        properties["__app_version__"] = Device.GetAppVersion();
        properties["__device_type__"] = Device.GetDeviceType();
        properties["__device_vendor__"] = Device.GetDeviceVendor();
        properties["__device_country__"] = Device.GetDeviceCountryCode();
        properties["__device_locale__"] = Device.GetDeviceLocaleCode();
        properties["__os_version__"] = Device.GetOSVersion();
        properties["__geo_city__"] = Device.GetCity();
        properties["__geo_country__"] = Device.GetCountry();

        var body = GetDefaultArgs();
        body["user_properties"] = properties;
        return _requestWrapper.Post("/collector/user-property", body);
    }

    /// <summary>
    /// An event without parameters is sent with a JSON null under event_params.
    /// </summary>
    static JsonObject Describe(EventData data) =>
        new()
        {
            ["event_name"] = data.Name,
            ["event_params"] = SdkJson.ToNode(data.Params),
            ["event_time_ms"] = data.Timestamp,
        };

    static JsonObject GetDefaultArgs() =>
        new()
        {
            ["platform"] = Device.GetOS(),
            ["idfa"] = Device.GetIDFA(),
            ["idfv"] = Device.GetIDFV(),
            ["idfm"] = Device.GetIDFM(),
            ["appsflyer_uid"] = Device.GetAFID(),
        };
}
