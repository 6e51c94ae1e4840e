using System.Text.Json;
using System.Text.Json.Nodes;

namespace VarnokSdk.Zaltrix;

/// <summary>The service's configuration. Every member is required; one that is missing or ill-typed fails the reading.</summary>
sealed record ConfigDocument(ConfigDocument.Section RemoteConfig, Experiment[] Experiments)
{
    static readonly JsonSerializerOptions Format = new(SdkJson.Options)
    {
        PropertyNamingPolicy = JsonNamingPolicy.SnakeCaseLower,
    };

    public static ConfigDocument Read(JsonObject document) => document.Deserialize<ConfigDocument>(Format)!;

    public sealed record Section(Parameter[] Parameters, Condition[] Conditions);
}
