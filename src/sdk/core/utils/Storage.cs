/*
 * Reads and writes the entered session's host store, putting one prefix before each key. Scalars
 * go straight through, while GetJson and SetJson keep whole objects as text in the SdkJson
 * dialect, as StoredMap does for its entries.
 */
using System.Text.Json;

namespace VarnokSdk.Core.Utils;

/// <summary>The SDK's corner of the application's key-value store.</summary>
public static class Storage
{
    const string StoragePrefix = "@VARNOK_SDK";

    static ISdkStore Store => SdkSession.Host.Store;

    public static string GetKey(string key) => $"{StoragePrefix}/{key}";

    public static bool GetBool(string key) => GetInt(key) != 0;

    public static void SetBoot(string key, bool value) => SetInt(key, value ? 1 : 0);

    public static int GetInt(string key) => Store.GetInt(GetKey(key));

    public static void SetInt(string key, int value) => Store.SetInt(GetKey(key), value);

    public static float GetFloat(string key) => Store.GetFloat(GetKey(key));

    public static void SetFloat(string key, float value) => Store.SetFloat(GetKey(key), value);

    public static string GetString(string key) => Store.GetString(GetKey(key));

    public static void SetString(string key, string value) => Store.SetString(GetKey(key), value);

    /// <summary>The stored value, or null when there is none. A damaged one is dropped, and only its key is logged.</summary>
    internal static T? GetJson<T>(string key)
        where T : class
    {
        var text = GetString(key);
        if (text == "")
            return null;

        try
        {
            // Text that parses but breaks a nullability or required-parameter rule of these
            // options also throws JsonException.
            return JsonSerializer.Deserialize<T>(text, SdkJson.Options);
        }
        catch (JsonException)
        {
            SdkLog.Warning($"The stored value {key} is damaged and starts empty");
            // Overwritten so that the same damage is not parsed and logged again at the next read.
            SetString(key, "");
            return null;
        }
    }

    internal static void SetJson<T>(string key, T value) =>
        SetString(key, JsonSerializer.Serialize(value, SdkJson.Options));
}
