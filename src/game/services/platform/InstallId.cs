namespace Heartwood.Game;

/// <summary>A random id made on first use and kept in the store. Nothing is read from the hardware.</summary>
public static class InstallId
{
    const string Key = "install_id";

    public static string Value
    {
        get
        {
            if (!Prefs.HasKey(Key))
                Prefs.SetString(Key, Rng.Source.GetHexString(32, lowercase: true));
            return Prefs.GetString(Key);
        }
    }
}
