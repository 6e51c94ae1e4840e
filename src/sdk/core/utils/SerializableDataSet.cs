/*
 * Holds bools, ints, floats and strings in separate dictionaries, so one name can carry a value of
 * each kind. The typed setters all go through Set and can be chained.
 */
using System.Text.Json.Serialization;

namespace VarnokSdk.Core.Utils;

/// <summary>Named values of four kinds, each kind with names of its own. Reading a name that was never set throws.</summary>
public sealed class SerializableDataSet
{
    /// <summary>
    /// The attribute is what gets this private property serialized; without it System.Text.Json
    /// would skip it and the values would be lost.
    /// </summary>
    [JsonInclude]
    Dictionary<string, bool> Bools { get; init; } = [];

    [JsonInclude]
    Dictionary<string, int> Ints { get; init; } = [];

    [JsonInclude]
    Dictionary<string, float> Floats { get; init; } = [];

    [JsonInclude]
    Dictionary<string, string> Strings { get; init; } = [];

    public bool GetBool(string name) => Bools[name];

    public int GetInt(string name) => Ints[name];

    public float GetFloat(string name) => Floats[name];

    public string GetString(string name) => Strings[name];

    public SerializableDataSet SetBool(string name, bool value) => Set(Bools, name, value);

    public SerializableDataSet SetInt(string name, int value) => Set(Ints, name, value);

    public SerializableDataSet SetFloat(string name, float value) => Set(Floats, name, value);

    public SerializableDataSet SetString(string name, string value) => Set(Strings, name, value);

    /// <summary>
    /// Setting a name again replaces its value within that kind.
    /// </summary>
    SerializableDataSet Set<T>(Dictionary<string, T> values, string name, T value)
    {
        values[name] = value;
        return this;
    }
}
