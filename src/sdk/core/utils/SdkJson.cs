using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace VarnokSdk;

/// <summary>The JSON dialect of everything the SDK stores and sends.</summary>
public static class SdkJson
{
    internal static readonly JsonSerializerOptions Options = new()
    {
        // A stray NaN in one event must not make its whole queue unwritable.
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    /// <summary>A scalar as a long, double, string, bool or null; arrays and objects stay as they are.</summary>
    public static object? ToPlain(JsonElement value) =>
        value.ValueKind switch
        {
            JsonValueKind.Null or JsonValueKind.Undefined => null,
            JsonValueKind.True or JsonValueKind.False => value.GetBoolean(),
            JsonValueKind.String => value.GetString(),
            JsonValueKind.Number when value.TryGetInt64(out var whole) => whole,
            JsonValueKind.Number => value.GetDouble(),
            _ => value,
        };

    internal static JsonNode? ToNode(object? value) => JsonSerializer.SerializeToNode(value, Options);

    internal static JsonObject ParseObject(string text) =>
        JsonNode.Parse(text) as JsonObject ?? throw new JsonException("The text is not a JSON object");
}
