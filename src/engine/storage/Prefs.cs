/*
 * Forwards each call to the store of the current launch and holds no values itself, so a set made
 * here is seen by whoever reads that store directly.
 */
namespace Heartwood.Engine;

/// <summary>The running launch's <see cref="PreferenceStore"/>.</summary>
public static class Prefs
{
    /// <summary>
    /// Looked up on each use, not cached, so calls follow Runtime.Current when it changes.
    /// </summary>
    static PreferenceStore Store => Runtime.Current.Options.Preferences;

    /// <inheritdoc cref="PreferenceStore.WriteFailure"/>
    public static WriteFailure WriteFailure => Store.WriteFailure;

    public static bool HasKey(string key) => Store.HasKey(key);

    /// <summary>
    /// Kinds are not converted: after SetFloat("a", 2), GetInt("a", 5) gives 5.
    /// </summary>
    public static int GetInt(string key, int fallback = 0) => Store.GetInt(key, fallback);

    public static float GetFloat(string key, float fallback = 0) => Store.GetFloat(key, fallback);

    public static string GetString(string key, string fallback = "") => Store.GetString(key, fallback);

    public static void SetInt(string key, int value) => Store.SetInt(key, value);

    public static void SetFloat(string key, float value) => Store.SetFloat(key, value);

    public static void SetString(string key, string value) => Store.SetString(key, value);

    public static void DeleteKey(string key) => Store.DeleteKey(key);

    public static void DeleteAll() => Store.DeleteAll();

    /// <inheritdoc cref="PreferenceStore.Save"/>
    public static void Save() => Store.Save();
}
