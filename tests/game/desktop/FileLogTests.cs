using System.Diagnostics;
using Heartwood.Desktop;

namespace Heartwood.Game.Tests;

[Collection(StartsProcesses.Name)]
public sealed class FileLogTests : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory();

    public void Dispose() => folder.Delete(recursive: true);

    /// <summary>
    /// A pipe under the day's name would hold the first entry for as long as nobody reads it, and the game with it.
    /// What is no plain file is set aside unopened, and the day's log is written as ever.
    /// </summary>
    [Theory]
    [InlineData("a pipe")]
    [InlineData("a folder")]
    [InlineData("a link to itself")]
    public async Task WhatStandsUnderTheDaysNameAndIsNoFileIsSetAside(string obstruction)
    {
        if (OperatingSystem.IsWindows())
            return;
        var logs = folder.CreateSubdirectory("logs").FullName;
        var path = Path.Combine(logs, $"heartwood-{DateTime.Now:yyyyMMdd}.log");
        switch (obstruction)
        {
            case "a pipe":
                using (var made = Process.Start("mkfifo", [path]))
                    await made.WaitForExitAsync();
                break;
            case "a folder":
                Directory.CreateDirectory(Path.Combine(path, "inside"));
                break;
            default:
                File.CreateSymbolicLink(path, path);
                break;
        }

        await Task.Run(() =>
            {
                using var log = new FileLog(folder.FullName, LogLevel.Information);
                log.Write(new(LogLevel.Information, "written"));
            })
            .WaitAsync(TimeSpan.FromSeconds(20));

        var aside = Assert.Single(Directory.GetFileSystemEntries(logs, "*.damaged-*"));
        Assert.StartsWith(path + ".damaged-", aside);
        Assert.Equal(obstruction == "a folder", Directory.Exists(Path.Combine(aside, "inside")));
        var text = File.ReadAllText(path);
        Assert.Contains($"{path} is no plain file, and was set aside as {aside}.", text);
        Assert.Contains("written", text);
    }
}
