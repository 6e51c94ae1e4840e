namespace Heartwood.Game;

/// <summary>What the player or the operator sets outside the game. With the defaults no connection is ever opened.</summary>
public sealed record GameSettings
{
    static readonly PerLaunch<GameSettings> current = new(() => new());

    /// <summary>The running launch's settings; set them before its first frame.</summary>
    public static GameSettings Current
    {
        get => current.Value;
        set => current.Value = value;
    }

    public static string AppVersion { get; } = typeof(GameSettings).Assembly.GetName().Version?.ToString(3) ?? "";

    public bool Cheats { get; set; }

    public string CollectorAddress { get; set; } = "";
    public string ConfigurationAddress { get; set; } = "";
    public string TransactionsAddress { get; set; } = "";
    public string GeolocationAddress { get; set; } = "";

    /// <summary>The bearer token for the collector, the configuration and the transactions.</summary>
    public string Token { get; set; } = "";
    public string AdsKey { get; set; } = "";
    public string AnalyticsKey { get; set; } = "";
    public string AttributionKey { get; set; } = "";
    public string AttributionAppId { get; set; } = "";

    /// <summary>A record would print every member, and the token and the keys must never reach a log.</summary>
    public override string ToString() => nameof(GameSettings);
}
