/*
 * Runs the preference store against a real temporary folder and checks what survives restarts,
 * damage, obstructions, failed writes and deletions. The store keeps a main file and a previous
 * copy with the suffix .bak; what it cannot use is renamed with a .damaged- stamp. Most tests
 * prepare these files with StoreCoins, spoil one, open the store again and compare values, files
 * and reports. Disposing a store writes its changes, while writes during play finish in the
 * background and are waited for.
 */
using System.Collections.Concurrent;
using System.Diagnostics;

namespace Heartwood.Engine.Tests;

/// <summary>
/// Classes of one xunit collection do not run in parallel with one another.
/// </summary>
[Collection(StartsProcesses.Name)]
public sealed class PreferenceStoreTests : IDisposable
{
    /// <summary>
    /// The test class is constructed anew for each test, so no two tests share a folder.
    /// </summary>
    readonly string folder = Directory.CreateTempSubdirectory("heartwood-").FullName;
    /// <summary>
    /// A concurrent queue, because the store also reports from its background work while the test
    /// thread waits.
    /// </summary>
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
            // Deleted in the same session in which it was set, so it must never turn up in the
            // file as a value.
            store.DeleteKey("gone");
        }

        using var again = Open();
        Assert.Equal(7, again.GetInt("coins"));
        Assert.Equal(2f, again.GetFloat("whole"));
        // A whole number stored as a float stays a float: asking for an integer gives the
        // fallback.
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
        // Leaves 2 in the main file and 1 in the previous copy, so the value read later tells
        // which of them was used.
        StoreCoins(1);
        StoreCoins(2);
        File.WriteAllText(FilePath, damage);

        using (var store = Open())
        {
            Assert.Equal(1, store.GetInt("coins"));
            store.SetInt("coins", 3);
        }

        Assert.Equal(damage, File.ReadAllText(Assert.Single(Directory.GetFiles(folder, "*.damaged-*"))));
        // Writing 3 would normally move the main file into the backup. The damaged one is set
        // aside instead, and the sound 1 stays.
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
        // Null stands for the reverse case: the main file is sound and the previous copy holds -2.
        if (damage is null)
            File.WriteAllText(FilePath + ".bak", File.ReadAllText(FilePath).Replace("2", "-2"));
        else
            File.WriteAllText(FilePath, damage);

        using (var store = Open())
        {
            // The counter goes up before the verdict is reached, and its own comparison is always
            // true. Missing coins are refused like negative ones.
            store.Vet(values => ++judged > 0 && values.GetInt("coins") > 0);
            Assert.Equal(coins, store.GetInt("coins"));
            store.SetInt("coins", 3);
        }

        // Both copies are judged, even when the main one is accepted.
        Assert.Equal(2, judged);
        Assert.Single(Directory.GetFiles(folder, "*.damaged-*"));
        // Looks for a minus sign in the copy that has to be sound: the main file when the backup
        // was spoilt, otherwise the backup.
        Assert.DoesNotContain("-", File.ReadAllText(FilePath + (damage is null ? "" : ".bak")));
        StoreCoins(4);
        Assert.Contains("\"coins\": 3", File.ReadAllText(FilePath + ".bak"));
    }

    [Fact]
    public void ANewInstallIsNotJudged()
    {
        using var store = Open();
        // Throws if it is called at all, so passing proves that an empty folder gives nothing to
        // judge.
        store.Vet(_ => throw new InvalidOperationException());
    }

    [Fact]
    public void DamagedCopiesAreDatedByTheLaunchsClockAndNeverOverwriteOneAnother()
    {
        StoreCoins(1);
        // The clock stands still, so all three copies ask for the same name and the later ones get
        // -2 and -3.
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

    /// <summary>The clock is set back after the tenth launch, which dates the last copy before all the others.</summary>
    [Fact]
    public void OnlyTheFiveNewestCopiesSetAsideFromOneNameAreKept()
    {
        StoreCoins(1);
        // A folder whose name fits the pattern must survive the tidying, which removes files.
        Directory.CreateDirectory(Path.Combine(folder, "preferences.json.bak.damaged-20310405-060708-009"));
        for (var damage = 1; damage <= 11; damage++)
        {
            // The days run from 6 to 15 and then drop to 1. Copy 11 must still count as the
            // newest, so age cannot be judged by the stamp alone.
            clock.Now = new DateTimeOffset(2031, 4, damage < 11 ? 5 + damage : 1, 6, 7, 8, 9, TimeSpan.Zero);
            File.WriteAllText(FilePath, $"damage {damage}");
            File.WriteAllText(FilePath + ".bak", $"damage {damage}");
            StoreCoins(2);
        }

        string[] names = ["preferences.json", "preferences.json.bak"];
        Assert.Equal(
            names.SelectMany(name => Enumerable.Range(7, 5).Select(damage => (name, $"damage {damage}"))).Order(),
            Directory
                .GetFiles(folder, "*.damaged-*")
                .Select(file => (Path.GetFileName(file).Split(".damaged-")[0], File.ReadAllText(file)))
                .Order()
        );
        Assert.Single(Directory.GetDirectories(folder, "*.damaged-*"));
        // Eleven copies less the five kept are six removals for each of the two names.
        Assert.Equal(6 + 6, reports.Count(report => report.Contains(" was removed, as 5 newer copies of ")));
    }

    [Fact]
    public void AnUnreadableFileStopsTheStartAndIsLeftAlone()
    {
        StoreCoins(5);
        // A file that cannot be read is not a damaged one: the start fails, and the value is still
        // there once the file is free.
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
        // Disposing the first store must free the folder, or this would throw too.
        Open().Dispose();
    }

    [Fact]
    public void AFailedWriteIsReportedAndTriedAgain()
    {
        using var store = Open();
        // A folder under the store's own name makes the write fail. It is made after opening, so
        // that the start itself succeeds.
        var obstacle = Directory.CreateDirectory(FilePath);
        store.SetInt("coins", 9);
        store.Save();
        // Save alone is not enough here: the request is followed by the end of a frame, as in
        // play.
        store.EndFrame();
        Assert.True(SpinWait.SpinUntil(() => !reports.IsEmpty, 20_000));
        Assert.Equal(WriteFailure.Refused, store.WriteFailure);

        obstacle.Delete();
        // Nothing more is asked of the store, so it must try again by itself.
        Assert.True(SpinWait.SpinUntil(() => store.WriteFailure == WriteFailure.None, 20_000));
        Assert.Contains("\"coins\": 9", File.ReadAllText(FilePath));
        // Exactly two reports, one for the failure and one for the recovery, so retries that fail
        // in between must stay silent.
        Assert.Equal(
            ["Could not write the preferences", "The preferences could be written again."],
            reports.Select(report => report.Split(':')[0])
        );
    }

    [Fact]
    public void AChangeThatNobodySavesReachesTheDiskWithinATenthOfASecond()
    {
        using var store = Open();
        // Six frames at 60 a second, with a change in each and no call to Save. The long wait
        // below is for the disk and not part of the tenth.
        for (var frame = 0; frame < Time.FramesPerSecond / 10; frame++)
        {
            store.SetInt("frames", frame);
            store.EndFrame();
        }

        Assert.True(SpinWait.SpinUntil(() => File.Exists(FilePath), 20_000));
    }

    /// <summary>What a player's machine may leave where a copy of the store should be, and what the copy then is.</summary>
    public static TheoryData<string, string> Obstructions()
    {
        var cases = new TheoryData<string, string>();
        // Three obstructions in two places make six cases.
        foreach (var obstruction in (string[])["a pipe", "a device", "a huge file"])
        foreach (var copy in (string[])["preferences.json", "preferences.json.bak"])
            cases.Add(obstruction, copy);
        return cases;
    }

    [UnixTheory]
    [MemberData(nameof(Obstructions))]
    public async Task WhatIsNoStoreIsSetAsideUntouchedAndTheOtherCopyIsPlayed(string obstruction, string copy)
    {
        StoreCoins(1);
        StoreCoins(2);
        var obstructed = Path.Combine(folder, copy);
        Obstruct(obstructed, obstruction);

        // A pipe would hold the start for as long as nobody writes into it.
        using var store = await Task.Run(() =>
            {
                var opened = Open();
                // The previous copy is also judged here, so this step could hang as well and
                // belongs inside the time limit.
                opened.Vet(_ => true);
                return opened;
            })
            .WaitAsync(TimeSpan.FromSeconds(20));
        // The copy that was left alone decides: 1 from the backup or 2 from the main file.
        Assert.Equal(copy == "preferences.json" ? 1 : 2, store.GetInt("coins"));

        var aside = Assert.Single(Directory.GetFiles(folder, "*.damaged-*"));
        AssertObstruction(aside, obstruction);
        Assert.StartsWith($"{obstructed} is ", Assert.Single(reports));
    }

    [UnixTheory]
    [InlineData("a pipe")]
    [InlineData("a huge file")]
    public void WhatTakesTheStoresPlaceDuringPlayNeverBecomesThePreviousCopy(string obstruction)
    {
        StoreCoins(1);
        StoreCoins(2);
        using var store = Open();
        // Replaces the file that held 2, so the write below finds something foreign where it
        // expects its own last version.
        Obstruct(FilePath, obstruction);

        store.SetInt("coins", 3);
        // Forces the write before the files are checked. The using statement disposes again, so
        // Dispose has to bear a second call.
        store.Dispose();

        AssertObstruction(Assert.Single(Directory.GetFiles(folder, "*.damaged-*")), obstruction);
        Assert.Contains("\"coins\": 3", File.ReadAllText(FilePath));
        // Still 1: the obstruction was set aside, not moved into the backup.
        Assert.Contains("\"coins\": 1", File.ReadAllText(FilePath + ".bak"));
    }

    [UnixFact]
    public void AStoreThatIsALinkIsWrittenWhereItLeadsAndStaysALink()
    {
        // Lies outside the test's folder, so it needs its own clean-up.
        var synced = Directory.CreateTempSubdirectory("heartwood-synced-").FullName;
        try
        {
            var target = Path.Combine(synced, "preferences.json");
            File.CreateSymbolicLink(FilePath, target);
            StoreCoins(1);
            StoreCoins(2);

            Assert.Equal(target, new FileInfo(FilePath).LinkTarget);
            Assert.Contains("\"coins\": 2", File.ReadAllText(target));
            // The previous copy stays beside the link, not beside the target, whose folder holds
            // just the store.
            Assert.Contains("\"coins\": 1", File.ReadAllText(FilePath + ".bak"));
            Assert.Equal(["preferences.json"], Directory.GetFiles(synced).Select(Path.GetFileName));
        }
        finally
        {
            Directory.Delete(synced, recursive: true);
        }
    }

    [Fact]
    public void AFolderDeletedDuringPlayIsMadeAgainWithTheStoreAndItsLock()
    {
        using var store = OpenSaved(coins: 7);

        Directory.Delete(folder, recursive: true);
        // The store makes the folder again without being asked; the test only waits.
        Assert.True(SpinWait.SpinUntil(() => File.Exists(FilePath), 20_000));
        Assert.Contains("\"coins\": 7", File.ReadAllText(FilePath));
        // The lock has to come back as well, or a second copy could open the new folder.
        Assert.Throws<IOException>(Open);
    }

    [UnixFact]
    public void DeletingTheLockFileLetsNoSecondCopyIn()
    {
        using var store = OpenSaved(coins: 7);

        var lockFile = Path.Combine(folder, "preferences.lock");
        // On Unix this removes the name though the file is open, so refusing a second copy cannot
        // rest on that name alone.
        File.Delete(lockFile);
        Assert.Contains("Is another copy running?", Assert.Throws<IOException>(Open).Message);
        Assert.True(SpinWait.SpinUntil(() => File.Exists(lockFile), 20_000));
    }

    /// <summary>A folder at the previous copy's name fails no start and no write: it is set aside with what it holds.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AFolderInThePlaceOfThePreviousCopyIsSetAside(bool duringPlay)
    {
        var backup = FilePath + ".bak";
        if (!duringPlay)
            StoreCoins(1);
        // Null in the other case, where the store is opened only after the folder has been put in
        // place.
        using var store = duringPlay ? OpenSaved(coins: 2) : null;
        // Does nothing if there is no previous copy yet.
        File.Delete(backup);
        Directory.CreateDirectory(backup);
        File.WriteAllText(Path.Combine(backup, "inside"), "kept");

        // During play this is the same store as above, which is then disposed twice.
        using (var again = store ?? Open())
        {
            again.Vet(_ => true);
            Assert.Equal(duringPlay ? 2 : 1, again.GetInt("coins"));
            again.SetInt("coins", 3);
            again.Save();
            again.EndFrame();
        }

        Assert.Contains("\"coins\": 3", File.ReadAllText(FilePath));
        // The previous copy takes the value that was on the disk before 3 was written.
        Assert.Contains($"\"coins\": {(duringPlay ? 2 : 1)}", File.ReadAllText(backup));
        var aside = Assert.Single(Directory.GetDirectories(folder, "*.damaged-*"));
        Assert.Equal("kept", File.ReadAllText(Path.Combine(aside, "inside")));
        Assert.DoesNotContain(reports, report => report.StartsWith("Could not write", StringComparison.Ordinal));
    }

    [Fact]
    public void WhatStandsUnderTheTemporaryNameIsClearedWithoutHarmToWhatItLeadsTo()
    {
        var temporary = FilePath + ".tmp";
        var elsewhere = Path.Combine(Directory.CreateDirectory(Path.Combine(folder, "elsewhere")).FullName, "kept");
        File.WriteAllText(elsewhere, "kept");
        // A filled folder blocks the name through which the store writes. The first launch must
        // set it aside with its contents.
        Directory.CreateDirectory(temporary);
        File.WriteAllText(Path.Combine(temporary, "inside"), "kept");

        StoreCoins(1);
        // Now the name is a link. Writing through it would overwrite the file it leads to, so the
        // link has to go first.
        File.CreateSymbolicLink(temporary, elsewhere);
        StoreCoins(2);

        Assert.Contains("\"coins\": 2", File.ReadAllText(FilePath));
        Assert.Equal("kept", File.ReadAllText(elsewhere));
        var aside = Assert.Single(Directory.GetDirectories(folder, "*.damaged-*"));
        Assert.Equal("kept", File.ReadAllText(Path.Combine(aside, "inside")));
        Assert.False(Path.Exists(temporary));
        Assert.Equal(WriteFailure.None, Open().WriteFailure);
    }

    PreferenceStore Open() => PreferenceStore.Open(folder, clock, reports.Enqueue);

    /// <summary>A running store that has written once: from then on it keeps its file on the disk.</summary>
    PreferenceStore OpenSaved(int coins)
    {
        var store = Open();
        store.SetInt("coins", coins);
        store.Save();
        store.EndFrame();
        Assert.True(SpinWait.SpinUntil(() => File.Exists(FilePath), 20_000));
        return store;
    }

    /// <summary>
    /// One whole launch: open, change, and write on disposal. The main file that was there becomes
    /// the previous copy, so calls with 1 and then 2 leave 2 in the file and 1 in the backup.
    /// </summary>
    void StoreCoins(int coins)
    {
        using var store = Open();
        store.SetInt("coins", coins);
    }

    static void Obstruct(string path, string obstruction)
    {
        // Frees the name first, as neither mkfifo nor a new link replaces an existing file.
        File.Delete(path);
        switch (obstruction)
        {
            case "a pipe":
                // The pipe exists for certain only once the process has ended.
                using (var made = Process.Start("mkfifo", [path]))
                    made.WaitForExit();
                break;
            case "a device":
                // Reading it yields zeros without end, though its size is given as 0.
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            default:
                // Sparse, so it takes no room, though reading it whole would take all the memory.
                using (var huge = File.Create(path))
                    huge.SetLength(Huge);
                break;
        }
    }

    static void AssertObstruction(string aside, string obstruction)
    {
        var status = PathStatus.Of(aside);
        // Kind and size show that the obstruction was moved as it was, not replaced by an ordinary
        // copy of its contents.
        Assert.Equal(
            obstruction == "a huge file" ? (PathKind.File, Huge) : (PathKind.Special, 0),
            (status.Kind, status.Size)
        );
    }

    /// <summary>
    /// 3 GiB, 3221225472 bytes, more than one byte array can hold. The L is needed, as the shift
    /// would overflow an int.
    /// </summary>
    const long Huge = 3L << 30;

    /// <summary>
    /// Tells the time that the test has set and moves only when Now is assigned. Timers and
    /// timestamps are not overridden, so they still follow the system.
    /// </summary>
    sealed class StandingClock(DateTimeOffset now) : TimeProvider
    {
        public DateTimeOffset Now { get; set; } = now;

        public override DateTimeOffset GetUtcNow() => Now;

        /// <summary>
        /// Fixed to UTC, so names stamped by this clock do not depend on the machine's time zone.
        /// </summary>
        public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;
    }
}
