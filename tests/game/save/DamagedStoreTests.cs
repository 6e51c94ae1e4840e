/*
 * Runs a game, damages its stored preferences between two runs, and checks which save the next run
 * plays and where the damaged text goes. The tests supply the damage as a function on the file's
 * text or on its parsed JSON, and the helpers at the bottom do the rest. Each helper marks the
 * save with a gem count, restarts with the damage done in the `meanwhile` step, then restarts
 * again to read the files while no game is writing them.
 */
using System.Text.Json.Nodes;
using Heartwood.Playtest;

namespace Heartwood.Game.Tests;

/// <summary>Stores that are well-formed files, but hold something other than a save that can be played.</summary>
public sealed class DamagedStoreTests
{
    /// <summary>
    /// This has to differ from `Progression.Start.gems`, or a restored save could not be told from
    /// a new game.
    /// </summary>
    const int Gems = 777;

    /// <summary>
    /// The value is itself JSON: under "texts" it is a string holding the save's text, under
    /// "integers" a bare number. So the `{}` row stores a save that parses but has no members, and
    /// it must still lose to the good copy.
    /// </summary>
    [Theory]
    [InlineData("texts", """ "{\"coins\":\"many\"}" """, true)]
    [InlineData("texts", """ "{\"coins\":3" """, true)]
    [InlineData("texts", """ "null" """, true)]
    [InlineData("texts", """ "" """, true)]
    [InlineData("texts", """ "{}" """, true)]
    [InlineData("texts", """ "{\"coins\":5}" """, true)]
    [InlineData("integers", "7", true)]
    [InlineData("integers", "7", false)]
    [InlineData("texts", """ "{\"states\":7}" """, false)]
    [InlineData("texts", """ "{}" """, false)]
    public void TheLastGoodCopyIsPlayedAndTheDamagedOneKept(string section, string value, bool hasGoodCopy) =>
        PlaysTheLastGoodCopy(
            store =>
            {
                // For the "integers" rows this leaves the key with a number alone; for the "texts"
                // rows the next line puts it back with the damaged text.
                store["texts"]!.AsObject().Remove(GameManager.playerPrefsKey);
                store[section]![GameManager.playerPrefsKey] = JsonNode.Parse(value);
            },
            hasGoodCopy
        );

    /// <summary>Each of these would stop the game at its first step, or send it down a path that never ends.</summary>
    [Theory]
    [InlineData("states", "[]")]
    [InlineData("currentLevel", "-5")]
    [InlineData("dailyBonuses", """{"last_package_index":0,"last_day_index":-1}""")]
    public void ASaveThatCannotBePlayedIsDamaged(string member, string value)
    {
        // The value is parsed inside the lambda because a `JsonNode` can have one parent, so each
        // run needs a node of its own.
        PlaysTheLastGoodCopy(store => ChangeSave(store, save => save[member] = JsonNode.Parse(value)), true);
        PlaysTheLastGoodCopy(store => ChangeSave(store, save => save[member] = JsonNode.Parse(value)), false);
    }

    /// <summary>
    /// Saves that the reader cannot take in, as hand edits, merge tools and sync conflicts leave them: a member twice,
    /// and an escape that stands for no character.
    /// </summary>
    [Theory]
    [InlineData("\\\"coins\\\":", "\\\"coins\\\":1,\\\"coins\\\":")]
    [InlineData("\\\"key\\\":\\\"", "\\\"key\\\":\\\"\\\\ud800\\\\u0000")]
    public void ASaveThatCannotBeReadIsDamaged(string member, string damaged)
    {
        foreach (var hasGoodCopy in (bool[])[true, false])
            PlaysTheLastGoodCopy(text => ReplaceFirst(text, member, damaged), hasGoodCopy);
        KeepsTheDamagedPreviousCopy(text => ReplaceFirst(text, member, damaged));
    }

    [Fact]
    public void AnEmptyStoreBesideAGoodCopyIsNoNewInstall() =>
        PlaysTheLastGoodCopy(
            store =>
                store
                    .AsObject()
                    .Select(section => section.Value!.AsObject())
                    .ToList()
                    .ForEach(section => section.Clear()),
            true
        );

    [Fact]
    public void ADamagedPreviousCopyIsKeptRatherThanPushedOut() =>
        KeepsTheDamagedPreviousCopy(text =>
        {
            var store = JsonNode.Parse(text)!;
            // A save without states can still be read but not played, so here the backup is
            // damaged while the main file stays good.
            ChangeSave(store, save => save["states"] = new JsonArray());
            return store.ToJsonString();
        });

    static void KeepsTheDamagedPreviousCopy(Func<string, string> damage)
    {
        using var session = Session.Game();
        session.OpenMap(save => save.gems = Gems);
        var file = Path.Combine(session.DataFolder, "preferences.json");
        var damaged = "";

        // `damaged` keeps the exact text written, to be compared with the file that is set aside.
        session.Restart(meanwhile: () => File.WriteAllText(file + ".bak", damaged = damage(File.ReadAllText(file))));
        session.WaitUntilInSight();
        var backup = "";
        session.Restart(meanwhile: () => backup = File.ReadAllText(file + ".bak"));
        session.WaitUntilInSight();

        Assert.Equal(Gems, PlayerData.Current.gems);
        Assert.Equal(damaged, File.ReadAllText(Assert.Single(Directory.GetFiles(session.DataFolder, "*.damaged-*"))));
        // The quotes are escaped because the backup is searched as raw text. Finding the gems
        // there shows that a good copy has taken the damaged one's place.
        Assert.Contains($"\\\"gems\\\":{Gems}", backup);
    }

    static void PlaysTheLastGoodCopy(Action<JsonNode> damage, bool hasGoodCopy) =>
        PlaysTheLastGoodCopy(
            text =>
            {
                var store = JsonNode.Parse(text)!;
                damage(store);
                return store.ToJsonString();
            },
            hasGoodCopy
        );

    static void PlaysTheLastGoodCopy(Func<string, string> damage, bool hasGoodCopy)
    {
        using var session = Session.Game();
        session.OpenMap(save => save.gems = Gems);
        var file = Path.Combine(session.DataFolder, "preferences.json");
        var damaged = "";

        session.Restart(meanwhile: () =>
        {
            // The backup is taken before the main file is overwritten, so it holds the good save
            // unless the row asks for none.
            File.Copy(file, file + ".bak", overwrite: true);
            File.WriteAllText(file, damaged = damage(File.ReadAllText(file)));
            if (!hasGoodCopy)
                File.WriteAllText(file + ".bak", damaged);
        });
        session.WaitUntilInSight();

        // The writer replaces the copies while a game runs, so they are read between two.
        string[] copies = [];
        session.Restart(meanwhile: () =>
            copies = [.. new[] { file, file + ".bak" }.Where(File.Exists).Select(File.ReadAllText)]
        );
        session.WaitUntilInSight();

        Assert.Equal(hasGoodCopy ? Gems : Progression.Start.gems, PlayerData.Current.gems);
        // One file is set aside per damaged copy: the main file alone, or the main file and the
        // backup with the same text.
        Assert.Equal(
            Enumerable.Repeat(damaged, hasGoodCopy ? 1 : 2),
            Directory.GetFiles(session.DataFolder, "*.damaged-*").Select(File.ReadAllText)
        );
        Assert.DoesNotContain(damaged, copies);
    }

    static string ReplaceFirst(string text, string part, string replacement)
    {
        // Without this check a part that is missing would leave the store undamaged, and the test
        // would fail later for a misleading reason.
        var at = text.IndexOf(part, StringComparison.Ordinal);
        Assert.True(at >= 0, $"The store has no {part}.");
        return string.Concat(text.AsSpan(0, at), replacement, text.AsSpan(at + part.Length));
    }

    /// <summary>
    /// Changes the store in place. The save has to be parsed a second time out of its string and
    /// written back as a string.
    /// </summary>
    static void ChangeSave(JsonNode store, Action<JsonObject> change)
    {
        var texts = store["texts"]!.AsObject();
        var save = JsonNode.Parse(texts[GameManager.playerPrefsKey]!.GetValue<string>())!.AsObject();
        change(save);
        texts[GameManager.playerPrefsKey] = save.ToJsonString();
    }
}
