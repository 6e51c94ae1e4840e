using System.Text.Json;
using System.Text.Json.Serialization;

namespace Heartwood.Game;

/// <summary>
/// Marks a stored date. One that cannot be read is loaded as now, so that its timer runs on, and so is one that lies
/// ahead of the clock (<see cref="SaveDate.Loaded(DateTime)"/>), unless the date's own rule says what such a date does.
/// </summary>
/// <param name="keepsAhead">Whether a date ahead of the clock loads as it was stored, as it stays within a run.</param>
[AttributeUsage(AttributeTargets.Field)]
sealed class DateTextAttribute(bool keepsAhead = false) : JsonConverterAttribute
{
    public bool KeepsAhead { get; } = keepsAhead;

    public override JsonConverter CreateConverter(Type typeToConvert) => new Converter(KeepsAhead);

    sealed class Converter(bool keepsAhead) : JsonConverter<string>
    {
        public override string Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            reader.GetString() is { Length: > 0 } text ? SaveDate.Format(Loaded(SaveDate.Parse(text))) : "";

        public override void Write(Utf8JsonWriter writer, string value, JsonSerializerOptions options) =>
            writer.WriteStringValue(value);

        DateTime Loaded(DateTime stored) => keepsAhead ? stored : SaveDate.Loaded(stored);
    }
}
