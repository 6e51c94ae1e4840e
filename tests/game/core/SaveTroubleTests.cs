/*
 * Blocks the preference file with a directory, waits for the notice to show, then clears the way
 * and waits for the notice to go and the file to hold the progress.
 */
namespace Heartwood.Game.Tests;

public sealed class SaveTroubleTests : GameTest
{
    readonly string folder = Directory.CreateTempSubdirectory("heartwood-").FullName;

    [Fact]
    public void ThePlayerIsToldWhileProgressCannotBeSavedAndNoLongerOnceItIs()
    {
        Store = PreferenceStore.Open(folder, TimeProvider.System, _ => { });
        // A directory under the file's own name makes the write fail until it is deleted.
        var obstacle = Directory.CreateDirectory(Path.Combine(folder, "preferences.json"));
        Start();
        var notice = Scene.Find<SaveTroubleNotice>()!;

        Data.AddCoins(10);
        Prefs.Save();
        StepUntilInRealTime(() => notice.notice.ActiveInScene);
        Assert.Equal("Progress can't be saved: the data folder won't take it.", notice.message.Text);

        obstacle.Delete();
        StepUntilInRealTime(() => !notice.notice.ActiveInScene);
        // The notice going is the sign that a retry got through, so the file can be read now.
        Assert.Contains(GameManager.playerPrefsKey, File.ReadAllText(Path.Combine(folder, "preferences.json")));

        // The store goes before its folder, which its writer may still be using.
        Quit();
        Store.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    /// <summary>The store's writer retries by the wall clock, on a thread of its own.</summary>
    void StepUntilInRealTime(Func<bool> condition) =>
        Assert.True(
            SpinWait.SpinUntil(
                () =>
                {
                    Step();
                    return condition();
                },
                TimeSpan.FromSeconds(20)
            )
        );
}
