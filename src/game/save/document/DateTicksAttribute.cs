using System.Text.Json;
using System.Text.Json.Serialization;

namespace Heartwood.Game;

/// <summary>Marks a stored moment in ticks of local time, which loads as <see cref="DateTextAttribute"/> does.</summary>
[AttributeUsage(AttributeTargets.Field)]
sealed class DateTicksAttribute() : JsonConverterAttribute(typeof(Converter))
{
    sealed class Converter : JsonConverter<long>
    {
        public override long Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            SaveDate.Loaded(reader.GetInt64());

        public override void Write(Utf8JsonWriter writer, long value, JsonSerializerOptions options) =>
            writer.WriteNumberValue(value);
    }
}
