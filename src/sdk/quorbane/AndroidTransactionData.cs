/*
 * Unpacks the store's receipt while the object is being built, so a receipt that is not valid
 * JSON, or has no Payload, makes the constructor throw.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace VarnokSdk.Quorbane;

/// <summary>A purchase with the token and order id from its receipt, which nests JSON text three deep.</summary>
sealed class AndroidTransactionData : BaseTransactionData
{
    public AndroidTransactionData(Product product)
        : base(product)
    {
        var order = ReadOrder(product.Receipt);
        purchaseToken = order?[nameof(purchaseToken)]?.ToString();
        // A receipt without an orderId keeps the TransactionId that the base class has already
        // set.
        orderId = order?["orderId"]?.ToString() ?? orderId;
    }

    /// <summary>
    /// The order puts it after the inherited members in the JSON.
    /// </summary>
    [JsonPropertyOrder(1)]
    public string? purchaseToken { get; }

    static JsonNode? ReadOrder(string receipt)
    {
        if (!SdkJson.ParseObject(receipt).TryGetPropertyValue("Payload", out var payload))
            throw new JsonException("The receipt has no Payload");
        return Unwrap(Unwrap(payload)?["json"]);
    }

    static JsonNode? Unwrap(JsonNode? member) =>
        member?.ToString() is { Length: > 0 } text ? JsonNode.Parse(text) : null;
}
