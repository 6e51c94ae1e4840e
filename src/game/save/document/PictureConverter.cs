using System.Text.Json;
using System.Text.Json.Serialization;

namespace Heartwood.Game;

/// <summary>Stores a picture as a number that identifies it during this launch only, and so reads none back.</summary>
sealed class PictureConverter : JsonConverter<Sprite?>
{
    public override bool HandleNull => true;

    public override Sprite? Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options)
    {
        reader.Skip();
        return null;
    }

    public override void Write(Utf8JsonWriter writer, Sprite? value, JsonSerializerOptions options)
    {
        writer.WriteStartObject();
        writer.WriteNumber("instanceID", value is null ? 0 : InstanceID(value));
        writer.WriteEndObject();
    }

    static int InstanceID(Sprite picture)
    {
        var ids = Ids.Value;
        ids.TryAdd(picture, ids.Count + 1);
        return ids[picture];
    }

    static readonly PerLaunch<Dictionary<Sprite, int>> Ids = new(() => []);
}
