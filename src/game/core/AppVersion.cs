namespace Heartwood.Game;

/// <summary>Remembers which version of the game ran last.</summary>
public static class AppVersion
{
    const string Key = "app_version";

    /// <summary>This is the first launch since the game was installed or updated.</summary>
    public static bool IsNew => Prefs.GetString(Key) != GameSettings.AppVersion;

    public static void Store() => Prefs.SetString(Key, GameSettings.AppVersion);
}
