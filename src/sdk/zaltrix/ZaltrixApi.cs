/*
 * Fetches the configuration and reports the experiment variants chosen for this device. Failures
 * are left to Zaltrix, which answers a failed fetch from the cache and does not save choices whose
 * report failed.
 */
using System.Text.Json.Nodes;
using VarnokSdk.Core;

namespace VarnokSdk.Zaltrix;

/// <summary>The configuration service's two requests.</summary>
sealed class ZaltrixApi(string address, string? token)
{
    readonly JsonWebRequestWrapper _requestWrapper = JsonWebRequestWrapper.ForService(address, "/api/v1.0", token);

    public Task<JsonObject> FetchConfig() => _requestWrapper.Get("/config", startWaits: true);

    public Task PushSelectedVariants(Dictionary<int, int> selectedVariants)
    {
        var body = GetDefaultArgs();
        // The choice 7 to 2 becomes {"experiment_id": 7, "variant_id": 2}.
        body["variants"] = new JsonArray([
            .. selectedVariants.Select(choice => new JsonObject
            {
                ["experiment_id"] = choice.Key,
                ["variant_id"] = choice.Value,
            }),
        ]);
        return _requestWrapper.Post("/experiment-variant", body, startWaits: true);
    }

    /// <summary>
    /// The device's ids are read anew for each report.
    /// </summary>
    static JsonObject GetDefaultArgs() =>
        new()
        {
            ["idfa"] = Varnok.DeviceProps.GetIDFA(),
            ["idfv"] = Varnok.DeviceProps.GetIDFV(),
            ["idfm"] = Varnok.DeviceProps.GetIDFM(),
        };
}
