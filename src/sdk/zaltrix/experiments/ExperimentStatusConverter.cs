using System.Text.Json;
using System.Text.Json.Serialization;

namespace VarnokSdk.Zaltrix;

/// <summary>Accepts the exact words only; the stock converter would also take other spellings and numbers.</summary>
sealed class ExperimentStatusConverter : JsonConverter<ExperimentStatus>
{
    public override ExperimentStatus Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
        reader.GetString() is { } word && Enum.IsDefined(type, word)
            ? Enum.Parse<ExperimentStatus>(word)
            : throw new JsonException();

    public override void Write(Utf8JsonWriter writer, ExperimentStatus status, JsonSerializerOptions options) =>
        writer.WriteStringValue(status.ToString());
}
