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
    public static PlayerData? Read(string text) => Read(Parse(text));

    /// <summary>
    /// The save in a text, if the game can go on from it. A save that parses but cannot be played is as damaged as one
    /// that does not parse: the game would stop at its first step, and each later save would spread the damage.
    /// </summary>
    /// <exception cref="JsonException">The text is not such a save; the message says why.</exception>
    public static PlayerData ReadPlayable(string text)
    {
        PlayerData? data;
        try
        {
            var root = Parse(text);
            // Every save that the game has written lists them; without them a blank game would pass for the player's.
            if (root is not JsonObject record || !record.ContainsKey(nameof(PlayerData.states)))
                throw new JsonException("The save does not say which states it owns.");
            data = Read(root);
        }
        catch (Exception failure) when (failure is not JsonException)
        {
            // Whatever the text holds, the reader's failure is the text's: hand edits, merge tools and sync conflicts
            // leave members twice, escapes that stand for no character and values that fit no field, and the reader
            // names each of them differently.
            throw new JsonException($"The save cannot be read: {failure.Message}", failure);
        }

        if (data is null)
            throw new JsonException("The save is empty.");
        return FlawIn(data) is { } flaw ? throw new JsonException(flaw) : data;
    }

    /// <summary>
    /// Whether a store holds a save that can be played. One without a save fails too: the game stores one at its first
    /// start, so the previous copy is the better guess, and only with none does a new game begin.
    /// </summary>
    public static bool IsSoundIn(PreferenceStore store)
    {
        const string Key = GameManager.playerPrefsKey;
        try
        {
            ReadPlayable(store.GetString(Key, fallback: "a value of another kind"));
            return true;
        }
        catch (JsonException failure)
        {
            Log.Warning($"A stored game cannot be played: {failure.Message}");
            return false;
        }
    }

    /// <summary>
    /// What the game would trip over: a missing first state, and indices that it counts from 0. A current state that
    /// the save does not own is none of that: the game then opens on the global map, with all of the progress.
    /// </summary>
    static string? FlawIn(PlayerData data)
    {
        if (data.states.Count == 0)
            return "The save owns no state.";
        if (data.currentLevel < 0)
            return $"The save is at level {data.currentLevel}.";
        if (data.dailyBonuses is { last_package_index: < 0 } or { last_day_index: < 0 })
            return "The save is on a daily bonus before the first.";
        return null;
    }

    static JsonNode? Parse(string text) =>
        JsonNode.Parse(text, documentOptions: new() { AllowDuplicateProperties = false });

    static PlayerData? Read(JsonNode? root)
    {
        DropNulls(root);
        return root.Deserialize<PlayerData>(Options);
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
