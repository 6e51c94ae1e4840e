using VarnokSdk;

namespace Heartwood.Game;

/// <summary>Gives the publisher's SDK this launch's store, clock, randomness and log.</summary>
public sealed class SdkHost : ISdkHost, ISdkStore
{
    const string PackageId = "heartwood";

    /// <summary>As finely as a float tells numbers apart just below 1.</summary>
    const int RollSteps = 1 << 24;

    static readonly PerLaunch<SdkSession> session = new(() => new(new SdkHost()));
    static readonly PerLaunch<long> textsStored = new();

    static GameSettings Settings => GameSettings.Current;

    public ServiceAddresses Addresses =>
        new(
            Settings.CollectorAddress,
            Settings.ConfigurationAddress,
            Settings.TransactionsAddress,
            Settings.GeolocationAddress
        );

    public DeviceFacts Device =>
        new()
        {
            PackageId = PackageId,
            AppVersion = GameSettings.AppVersion,
            DeviceId = InstallId.Value,
            OSVersion = Environment.OSVersion.Version.ToString(),
            Language = "en",
        };

    /// <summary>
    /// How many texts the SDK has written into the store in this launch. Its maps are written out whole, a little after
    /// they change, and the frame in which one lands lays out the whole map.
    /// </summary>
    [Dormant(
        "The budget check reads it, to judge apart the frames in which the SDK writes; the game itself never asks."
    )]
    public static long TextsStored => textsStored.Value;

    public ISdkStore Store => this;
    public TimeProvider Time => Clock.Provider;

    /// <summary>Points the SDK's static modules at this launch until the scope is disposed.</summary>
    public static SdkSession.Scope Enter() => session.Value.Enter();

    public string GetAdvertisingId() => "";

    /// <summary>One of the evenly spaced points from 0 to <paramref name="max"/>, both ends among them.</summary>
    public float Roll(float max) => Rng.Source.Next(RollSteps + 1) * (max / RollSteps);

    public void FillRandom(Span<byte> bytes) => Rng.Source.NextBytes(bytes);

    void ISdkHost.Log(SdkLogLevel level, string message)
    {
        Action<string> write = level switch
        {
            SdkLogLevel.Debug => Log.Debug,
            SdkLogLevel.Info => Log.Info,
            SdkLogLevel.Warning => Log.Warning,
            _ => Log.Error,
        };
        write(message);
    }

    public int GetInt(string key) => Prefs.GetInt(key);

    public float GetFloat(string key) => Prefs.GetFloat(key);

    public string GetString(string key) => Prefs.GetString(key);

    public void SetInt(string key, int value) => Prefs.SetInt(key, value);

    public void SetFloat(string key, float value) => Prefs.SetFloat(key, value);

    public void SetString(string key, string value)
    {
        Prefs.SetString(key, value);
        textsStored.Value++;
    }
}
