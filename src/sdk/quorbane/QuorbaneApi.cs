/*
 * Builds the JSON body for a purchase or a batch of restores and posts it. Both requests go
 * through Send, which adds the described content to the fields from GetDefaultArgs, logs a reduced
 * copy and hands the full body to the wrapper. Nothing is caught here: a receipt that cannot be
 * read throws before any request is made.
 */
using System.Text.Json.Nodes;
using VarnokSdk.Core;

namespace VarnokSdk.Quorbane;

/// <summary>The transaction service's two requests.</summary>
sealed class QuorbaneApi(string address, string? token, string analyticsInstanceId)
{
    readonly string? _token = token;
    readonly string _analyticsInstanceId = analyticsInstanceId;
    readonly JsonWebRequestWrapper _requestWrapper = JsonWebRequestWrapper.ForService(address, "/api", token);

    public Task TryCollectPurchase(Product product) => Send("/transaction/", "transaction", Describe(product));

    public Task TryCollectPurchasesRestore(Product[] products) =>
        Send("/transactions-restore/", "transactions", new JsonArray([.. products.Select(Describe)]));

    static JsonNode? Describe(Product product) => SdkJson.ToNode(new AndroidTransactionData(product));

    Task<JsonObject> Send(string path, string member, JsonNode? content)
    {
        var body = GetDefaultArgs();
        body[member] = content;
        // The removal works in place, so it must run on a clone; without DeepClone the posted body
        // would lose its tokens too.
        SdkLog.Debug(WithoutSecrets(body.DeepClone()).ToJsonString());
        return _requestWrapper.Post(path, body);
    }

    /// <summary>
    /// Walks the whole tree, because purchaseToken sits below the top level, as in
    /// transactions[0].purchaseToken.
    /// </summary>
    static JsonNode WithoutSecrets(JsonNode node)
    {
        if (node is JsonObject members)
        {
            members.Remove("token");
            members.Remove("purchaseToken");
        }

        // An object yields its values and an array its elements; a plain value yields nothing,
        // which ends the recursion. OfType skips null members.
        var children = (node as JsonObject)?.Select(member => member.Value) ?? node as JsonArray ?? [];
        foreach (var child in children.OfType<JsonNode>())
            WithoutSecrets(child);
        return node;
    }

    JsonObject GetDefaultArgs()
    {
        var device = Varnok.DeviceProps;
        var args = new JsonObject
        {
            ["project"] = SdkSession.Host.Device.PackageId,
            ["token"] = _token,
            ["app_version"] = device.GetAppVersion(),
            ["platform"] = device.GetOS(),
            ["os_version"] = device.GetOSVersion(),
            ["idfa"] = device.GetIDFA(),
            ["idfm"] = device.GetIDFM(),
            ["idfv"] = device.GetIDFV(),
            ["appsFlyerUID"] = device.GetAFID(),
        };
        // Without an id the member is left out altogether.
        if (_analyticsInstanceId != "")
            args["firebase_instance_id"] = _analyticsInstanceId;
        return args;
    }
}
