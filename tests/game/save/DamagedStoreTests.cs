using System.Text.Json.Nodes;
using Heartwood.Playtest;

namespace Heartwood.Game.Tests;

/// <summary>Stores that are well-formed files, but hold something other than a save that can be played.</summary>
public sealed class DamagedStoreTests
{
    const int Gems = 777;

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
        PlaysTheLastGoodCopy(store => ChangeSave(store, save => save[member] = JsonNode.Parse(value)), true);
        PlaysTheLastGoodCopy(store => ChangeSave(store, save => save[member] = JsonNode.Parse(value)), false);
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
    public void ADamagedPreviousCopyIsKeptRatherThanPushedOut()
    {
        using var session = Session.Game();
        session.OpenMap(save => save.gems = Gems);
        var file = Path.Combine(session.DataFolder, "preferences.json");
        var damaged = "";

        session.Restart(meanwhile: () =>
        {
            var store = JsonNode.Parse(File.ReadAllText(file))!;
            ChangeSave(store, save => save["states"] = new JsonArray());
            File.WriteAllText(file + ".bak", damaged = store.ToJsonString());
        });
        session.WaitUntilInSight();
        var backup = "";
        session.Restart(meanwhile: () => backup = File.ReadAllText(file + ".bak"));
        session.WaitUntilInSight();

        Assert.Equal(Gems, PlayerData.Current.gems);
        Assert.Equal(damaged, File.ReadAllText(Assert.Single(Directory.GetFiles(session.DataFolder, "*.damaged-*"))));
        Assert.Contains($"\\\"gems\\\":{Gems}", backup);
    }

    static void PlaysTheLastGoodCopy(Action<JsonNode> damage, bool hasGoodCopy)
    {
        using var session = Session.Game();
        session.OpenMap(save => save.gems = Gems);
        var file = Path.Combine(session.DataFolder, "preferences.json");
        var damaged = "";

        session.Restart(meanwhile: () =>
        {
            var store = JsonNode.Parse(File.ReadAllText(file))!;
            File.Copy(file, file + ".bak", overwrite: true);
            damage(store);
            File.WriteAllText(file, damaged = store.ToJsonString());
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
        Assert.Equal(
            Enumerable.Repeat(damaged, hasGoodCopy ? 1 : 2),
            Directory.GetFiles(session.DataFolder, "*.damaged-*").Select(File.ReadAllText)
        );
        Assert.DoesNotContain(damaged, copies);
    }

    static void ChangeSave(JsonNode store, Action<JsonObject> change)
    {
        var texts = store["texts"]!.AsObject();
        var save = JsonNode.Parse(texts[GameManager.playerPrefsKey]!.GetValue<string>())!.AsObject();
        change(save);
        texts[GameManager.playerPrefsKey] = save.ToJsonString();
    }
}
