using System.Text.Json.Serialization;

namespace Heartwood.Game;

/// <summary>Something bought on a state's map.</summary>
public abstract class PurchasedData(string id)
{
    [JsonPropertyOrder(-1)]
    public string id = id;
}
