/*
 * Passes vectors through VectorFloat3 with the same options, so RealConverter also writes each
 * component: a whole 2 becomes 2.0, and one that is not finite becomes 0.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Heartwood.Game;

/// <summary>Stores a vector as a <see cref="VectorFloat3"/>.</summary>
sealed class VectorConverter : JsonConverter<Vector3>
{
    public override Vector3 Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
        JsonSerializer.Deserialize<VectorFloat3>(ref reader, options).ToVector3();

    public override void Write(Utf8JsonWriter writer, Vector3 value, JsonSerializerOptions options) =>
        JsonSerializer.Serialize(writer, new VectorFloat3(value), options);
}
