/*
 * Checks how HostSettings.Load merges settings.json, a dictionary of variables and its own
 * arguments, and how it refuses a bad file. Each test puts a settings.json into a temporary
 * folder, hands that folder to Load, and reads either the merged settings or the message of the
 * StartupException. xUnit makes a new instance for every case, so no case sees another's file, and
 * Dispose removes the folder.
 */
using Heartwood.Desktop;

namespace Heartwood.Game.Tests;

[Collection(StartsProcesses.Name)]
public sealed class HostSettingsTests : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory();

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void TheCommandLineHoldsOverVariablesAndThoseOverTheFile()
    {
        // The token stands in the file and in a variable, so the variable must win; adsKey stands
        // in the file alone and must survive the merge.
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

    /// <summary>
    /// The last two rows hold broken JSON and an array, where no setting can be blamed, so the
    /// message has to name the file instead.
    /// </summary>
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

    /// <summary>Opening a pipe would wait for a writer for ever, and reading the others whole would take all the memory.</summary>
    [Theory]
    [InlineData("a pipe", "is a pipe or a device")]
    [InlineData("a link to a device", "is a pipe or a device")]
    [InlineData("a huge file", "is too large to hold settings")]
    public async Task WhatIsNoFileOfSettingsIsRefusedUnread(string obstruction, string complaint)
    {
        // On Windows the case ends here and counts as passed.
        if (OperatingSystem.IsWindows())
            return;
        var path = Path.Combine(folder.FullName, "settings.json");
        switch (obstruction)
        {
            case "a pipe":
                using (var made = System.Diagnostics.Process.Start("mkfifo", [path]))
                    await made.WaitForExitAsync();
                break;
            case "a link to a device":
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            default:
                // Sets a length of 3 GiB without writing any content. The L matters, as 3 << 30
                // does not fit an int.
                using (var huge = File.Create(path))
                    huge.SetLength(3L << 30);
                break;
        }

        // Load blocks its thread, so it runs on another. A hang then ends after 20 seconds in a
        // TimeoutException, which is not the type expected and fails the test.
        var problem = await Assert.ThrowsAsync<StartupException>(() =>
            Task.Run(() => HostSettings.Load(new Dictionary<string, string>(), folder.FullName))
                .WaitAsync(TimeSpan.FromSeconds(20))
        );

        Assert.Equal($"{path} {complaint}", problem.Message[..(path.Length + 1 + complaint.Length)]);
    }

    void WriteFile(string text) => File.WriteAllText(Path.Combine(folder.FullName, "settings.json"), text);
}
