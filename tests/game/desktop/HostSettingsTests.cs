using Heartwood.Desktop;

namespace Heartwood.Game.Tests;

public sealed class HostSettingsTests : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory();

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void TheCommandLineHoldsOverVariablesAndThoseOverTheFile()
    {
        WriteFile("""{ "cheats": false, "logLevel": "warning", "token": "from file", "adsKey": "kept" }""");
        var variables = new Dictionary<string, string>
        {
            ["HEARTWOOD_DATA_DIR"] = "elsewhere",
            ["HEARTWOOD_TOKEN"] = "from variable",
            ["HEARTWOOD_COLLECTOR_ADDRESS"] = "https://example.org/events",
        };

        var settings = HostSettings.Load(variables, folder.FullName, cheats: true);

        Assert.Equal(
            (folder.FullName, LogLevel.Warning, true),
            (settings.DataFolder, settings.LogLevel, settings.Game.Cheats)
        );
        Assert.Equal(
            ("from variable", "kept", "https://example.org/events"),
            (settings.Game.Token, settings.Game.AdsKey, settings.Game.CollectorAddress)
        );
    }

    [Theory]
    [InlineData("""{ "cheats": "maybe" }""", "cheats")]
    [InlineData("""{ "logLevel": 17 }""", "logLevel")]
    [InlineData("""{ "collectorAddress": "nowhere" }""", "collectorAddress")]
    [InlineData("""{ "token": { "a": 1 } }""", "token")]
    [InlineData("""{ "chaets": true }""", "chaets")]
    [InlineData("""{ "cheats": """, "settings.json")]
    [InlineData("[]", "settings.json")]
    public void AMalformedSettingIsNamed(string file, string name)
    {
        WriteFile(file);

        var problem = Assert.Throws<StartupException>(() =>
            HostSettings.Load(new Dictionary<string, string>(), folder.FullName)
        );

        Assert.Contains(name, problem.Message, StringComparison.OrdinalIgnoreCase);
    }

    void WriteFile(string text) => File.WriteAllText(Path.Combine(folder.FullName, "settings.json"), text);
}
