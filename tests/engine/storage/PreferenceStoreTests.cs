using System.Collections.Concurrent;

namespace Heartwood.Engine.Tests;

public sealed class PreferenceStoreTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("heartwood-").FullName;
    readonly ConcurrentQueue<string> reports = [];
    readonly StandingClock clock = new(new DateTimeOffset(2031, 4, 5, 6, 7, 8, 9, TimeSpan.Zero));

    string FilePath => Path.Combine(folder, "preferences.json");

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void ValuesKeepTheirKindAcrossARestart()
    {
        using (var store = Open())
        {
            store.SetInt("coins", 7);
            store.SetFloat("whole", 2);
            store.SetFloat("endless", float.PositiveInfinity);
            store.SetString("save", "{\"имя\":\"a\\b\"}\n");
            store.SetInt("gone", 1);
            store.DeleteKey("gone");
        }

        using var again = Open();
        Assert.Equal(7, again.GetInt("coins"));
        Assert.Equal(2f, again.GetFloat("whole"));
        Assert.Equal(-1, again.GetInt("whole", -1));
        Assert.Equal(float.PositiveInfinity, again.GetFloat("endless"));
        Assert.Equal("{\"имя\":\"a\\b\"}\n", again.GetString("save"));
        Assert.False(again.HasKey("gone"));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"integers\":{\"coins\":")]
    [InlineData("{}")]
    [InlineData("null")]
    public void ADamagedFileIsSetAsideAndNeverBecomesTheBackup(string damage)
    {
        StoreCoins(1);
        StoreCoins(2);
        File.WriteAllText(FilePath, damage);

        using (var store = Open())
        {
            Assert.Equal(1, store.GetInt("coins"));
            store.SetInt("coins", 3);
        }

        Assert.Equal(damage, File.ReadAllText(Assert.Single(Directory.GetFiles(folder, "*.damaged-*"))));
        Assert.Contains("\"coins\": 1", File.ReadAllText(FilePath + ".bak"));
        Assert.Single(reports);
    }

    [Theory]
    [InlineData("{\"integers\":{\"coins\":-1},\"reals\":{},\"texts\":{}}", 1)]
    [InlineData("{\"integers\":{},\"reals\":{},\"texts\":{}}", 1)]
    [InlineData(null, 2)]
    public void ValuesThatTheOwnerRejectsAreSetAsideAndOnlySoundOnesBecomeTheBackup(string? damage, int coins)
    {
        StoreCoins(1);
        StoreCoins(2);
        var judged = 0;
        if (damage is null)
            File.WriteAllText(FilePath + ".bak", File.ReadAllText(FilePath).Replace("2", "-2"));
        else
            File.WriteAllText(FilePath, damage);

        using (var store = Open())
        {
            store.Vet(values => ++judged > 0 && values.GetInt("coins") > 0);
            Assert.Equal(coins, store.GetInt("coins"));
            store.SetInt("coins", 3);
        }

        Assert.Equal(2, judged);
        Assert.Single(Directory.GetFiles(folder, "*.damaged-*"));
        Assert.DoesNotContain("-", File.ReadAllText(FilePath + (damage is null ? "" : ".bak")));
        StoreCoins(4);
        Assert.Contains("\"coins\": 3", File.ReadAllText(FilePath + ".bak"));
    }

    [Fact]
    public void ANewInstallIsNotJudged()
    {
        using var store = Open();
        store.Vet(_ => throw new InvalidOperationException());
    }

    [Fact]
    public void DamagedCopiesAreDatedByTheLaunchsClockAndNeverOverwriteOneAnother()
    {
        StoreCoins(1);
        for (var damage = 0; damage < 3; damage++)
        {
            File.WriteAllText(FilePath, $"damage {damage}");
            StoreCoins(2);
        }

        var stamp = "preferences.json.damaged-20310405-060708-009";
        Assert.Equal(
            [(stamp, "damage 0"), ($"{stamp}-2", "damage 1"), ($"{stamp}-3", "damage 2")],
            Directory
                .GetFiles(folder, "*.damaged-*")
                .Select(file => (Path.GetFileName(file), File.ReadAllText(file)))
                .Order()
        );
    }

    [Fact]
    public void AnUnreadableFileStopsTheStartAndIsLeftAlone()
    {
        StoreCoins(5);
        using (File.Open(FilePath, FileMode.Open, FileAccess.ReadWrite, FileShare.None))
            Assert.Throws<IOException>(Open);

        using var store = Open();
        Assert.Equal(5, store.GetInt("coins"));
    }

    [Fact]
    public void ASecondCopyIsKeptOut()
    {
        using (Open())
            Assert.Throws<IOException>(Open);
        Open().Dispose();
    }

    [Fact]
    public void AFailedWriteIsReportedAndTriedAgain()
    {
        var obstacle = Directory.CreateDirectory(FilePath + ".tmp");
        using var store = Open();
        store.SetInt("coins", 9);
        store.Save();
        store.EndFrame();
        Assert.True(SpinWait.SpinUntil(() => !reports.IsEmpty, 20_000));
        Assert.Equal(WriteFailure.Refused, store.WriteFailure);

        obstacle.Delete();
        Assert.True(SpinWait.SpinUntil(() => store.WriteFailure == WriteFailure.None, 20_000));
        Assert.Contains("\"coins\": 9", File.ReadAllText(FilePath));
        Assert.Equal(
            ["Could not write the preferences", "The preferences could be written again."],
            reports.Select(report => report.Split(':')[0])
        );
    }

    [Fact]
    public void AChangeThatNobodySavesReachesTheDiskWithinASecond()
    {
        using var store = Open();
        for (var frame = 0; frame < Time.FramesPerSecond; frame++)
        {
            store.SetInt("frames", frame);
            store.EndFrame();
        }

        Assert.True(SpinWait.SpinUntil(() => File.Exists(FilePath), 20_000));
    }

    PreferenceStore Open() => PreferenceStore.Open(folder, clock, reports.Enqueue);

    void StoreCoins(int coins)
    {
        using var store = Open();
        store.SetInt("coins", coins);
    }

    sealed class StandingClock(DateTimeOffset now) : TimeProvider
    {
        public override DateTimeOffset GetUtcNow() => now;

        public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;
    }
}
