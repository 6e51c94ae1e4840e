using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Heartwood.Game;

/// <summary>Writes whole reals with their point (1800.0), and 0 for what JSON cannot hold, so that a save never fails.</summary>
sealed class RealConverter : JsonConverter<float>
{
    public override float Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
        reader.GetSingle();

    public override void Write(Utf8JsonWriter writer, float value, JsonSerializerOptions options)
    {
        var real = float.IsFinite(value) ? value : 0;
        writer.WriteRawValue(real.ToString(float.IsInteger(real) ? "F1" : "R", CultureInfo.InvariantCulture));
    }
}
