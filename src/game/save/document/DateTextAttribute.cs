using System.Text.Json;
using System.Text.Json.Serialization;

namespace Heartwood.Game;

/// <summary>
/// Marks a stored date. One that cannot be read is loaded as now, so that its timer runs on, and so is one that lies
/// ahead of the clock (<see cref="SaveDate.Loaded(DateTime)"/>).
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
sealed class DateTextAttribute() : JsonConverterAttribute(typeof(Converter))
{
    sealed class Converter : JsonConverter<string>
    {
        public override string Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            reader.GetString() is { Length: > 0 } text ? SaveDate.Format(SaveDate.Loaded(SaveDate.Parse(text))) : "";

        public override void Write(Utf8JsonWriter writer, string value, JsonSerializerOptions options) =>
            writer.WriteStringValue(value);
    }
}
