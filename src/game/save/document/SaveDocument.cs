using System.Reflection;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization.Metadata;

namespace Heartwood.Game;

/// <summary>
/// The stored form of the save: compact JSON with one member for each public field, by its name and in its order.
/// Renaming a field therefore loses what players have stored in it.
/// </summary>
public static class SaveDocument
{
    static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        Converters = { new RealConverter(), new VectorConverter(), new PictureConverter() },
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { KeepFieldsOnly } },
    };

    public static string Write(PlayerData data) => JsonSerializer.Serialize(data, Options);

    /// <summary>Unknown members are ignored; missing and null ones keep their defaults.</summary>
    /// <exception cref="JsonException">The text is not a save.</exception>
    public static PlayerData? Read(string text)
    {
        var root = JsonNode.Parse(text, documentOptions: new() { AllowDuplicateProperties = false });
        DropNulls(root);
        return root.Deserialize<PlayerData>(Options);
    }

    /// <summary>Whether a store holds either no save or one that can be read.</summary>
    public static bool IsSoundIn(PreferenceStore store)
    {
        const string Key = GameManager.playerPrefsKey;
        try
        {
            var text = store.GetString(Key, fallback: "a value of another kind");
            return !store.HasKey(Key) || text == "" || Read(text) is not null;
        }
        catch (JsonException)
        {
            return false;
        }
    }

    static void KeepFieldsOnly(JsonTypeInfo type)
    {
        foreach (var member in type.Properties.Where(member => member.AttributeProvider is not FieldInfo).ToList())
            type.Properties.Remove(member);
    }

    static void DropNulls(JsonNode? node)
    {
        if (node is JsonArray list)
        {
            list.RemoveAll(item => item is null);
            foreach (var item in list)
                DropNulls(item);
        }
        else if (node is JsonObject record)
        {
            foreach (var (name, member) in record.ToList())
            {
                if (member is null)
                    record.Remove(name);
                else
                    DropNulls(member);
            }
        }
    }
}
