/*
 * Checks that a preference store is held by one owner at a time, even when links make different
 * folders lead to the same file. The tests build real folders and symbolic links under a temporary
 * root, open stores on them and look at refusals and file contents. Saving does not promise that
 * the file is there on return, so tests that look at the disk during play wait for it.
 */
namespace Heartwood.Engine.Tests;

/// <summary>Two data folders whose stores lead to one file are two copies of one game.</summary>
public sealed class FolderLockTests : IDisposable
{
    readonly string root = Directory.CreateTempSubdirectory("heartwood-").FullName;

    public void Dispose() => Directory.Delete(root, recursive: true);

    [UnixFact]
    public void TwoFoldersLinkedToOneStoreAreKeptApart()
    {
        var synced = Directory.CreateDirectory(Path.Combine(root, "synced")).FullName;
        var target = Path.Combine(synced, "preferences.json");
        // The target does not exist yet. The first store creates it through the link.
        string first = LinkedFolder("first", target),
            second = LinkedFolder("second", target);

        using (var store = Open(first))
        {
            store.SetInt("coins", 4);
            store.SaveNow();
            var refusal = Assert.Throws<IOException>(() => Open(second));
            // The refusal names both the folder that is taken and the link that leads there, so
            // the player can find the cause.
            Assert.Equal(
                $"Cannot take {synced}, where {second}/preferences.json leads. Is another copy running?",
                refusal.Message
            );
        }

        using var after = Open(second);
        Assert.Equal(4, after.GetInt("coins"));
        // Holds while a store is still open through the link: no lock or temporary file shows up
        // beside the target.
        Assert.Equal(["preferences.json"], Directory.GetFileSystemEntries(synced).Select(Path.GetFileName));
    }

    /// <summary>A link made while the game runs is followed at the next write, which fails while another copy holds its folder.</summary>
    [UnixFact]
    public void AStoreLinkedInPlayToAnotherCopysStoreIsNotWritten()
    {
        var other = Path.Combine(root, "other");
        var mine = Path.Combine(root, "mine");
        using var theirs = Open(other);
        theirs.SetInt("coins", 1);
        theirs.SaveNow();
        // Opened before the link exists, as opening would be refused afterwards. It also creates
        // the folder that the link is put in.
        using var store = Open(mine);
        Assert.True(SpinWait.SpinUntil(() => File.Exists(Path.Combine(other, "preferences.json")), 20_000));

        File.CreateSymbolicLink(Path.Combine(mine, "preferences.json"), Path.Combine(other, "preferences.json"));
        store.SetInt("coins", 2);
        store.SaveNow();
        Assert.True(SpinWait.SpinUntil(() => store.WriteFailure == WriteFailure.Refused, 20_000));
        // The refused write must leave the other copy's value alone.
        Assert.Contains("\"coins\": 1", File.ReadAllText(Path.Combine(other, "preferences.json")));
    }

    [UnixFact]
    public void AStoreLinkedWithinItsOwnFolderIsOneCopy()
    {
        // Link and target share a folder, so the store must not mistake its own hold on that
        // folder for another copy's.
        var folder = LinkedFolder("own", Path.Combine(root, "own", "kept.json"));
        using (var store = Open(folder))
            store.SetInt("coins", 3);

        using var again = Open(folder);
        Assert.Equal(3, again.GetInt("coins"));
        Assert.True(File.Exists(Path.Combine(folder, "kept.json")));
    }

    /// <summary>A lock file replaced under its name holds nobody; the game that held the old one takes the new.</summary>
    [UnixFact]
    public void ALockFileReplacedUnderItsNameIsTakenAgain()
    {
        var folder = Directory.CreateDirectory(Path.Combine(root, "data")).FullName;
        using var store = Open(folder);
        store.SetInt("coins", 5);
        store.SaveNow();
        var lockFile = Path.Combine(folder, "preferences.lock");
        // Waits for the first write, so that the lock is replaced under a store that has settled.
        Assert.True(SpinWait.SpinUntil(() => File.Exists(Path.Combine(folder, "preferences.json")), 20_000));

        var replacement = Path.Combine(root, "replacement");
        File.WriteAllText(replacement, "");
        // On Unix the old file lives on without a name while it is open, so the store's lock on it
        // no longer keeps out anyone who opens the new one.
        File.Move(replacement, lockFile, overwrite: true);

        // The store has to notice by itself, as the test makes no further call to it.
        Assert.True(SpinWait.SpinUntil(() => !CanTake(lockFile), 5_000));

        static bool CanTake(string file)
        {
            try
            {
                // Succeeds only while nobody holds the file, and lets go at once so that the store
                // can take it on a later try.
                File.Open(file, FileMode.Open, FileAccess.ReadWrite, FileShare.None).Dispose();
                return true;
            }
            catch (IOException)
            {
                return false;
            }
        }
    }

    string LinkedFolder(string name, string target)
    {
        var folder = Directory.CreateDirectory(Path.Combine(root, name)).FullName;
        File.CreateSymbolicLink(Path.Combine(folder, "preferences.json"), target);
        return folder;
    }

    static PreferenceStore Open(string folder) => PreferenceStore.Open(folder, TimeProvider.System, _ => { });
}
