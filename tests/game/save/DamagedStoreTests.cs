using System.Text.Json.Nodes;
using Heartwood.Playtest;

namespace Heartwood.Game.Tests;

/// <summary>Stores that are well-formed files, but hold something other than a save.</summary>
public sealed class DamagedStoreTests
{
    const int Gems = 777;

    [Theory]
    [InlineData("texts", """ "{\"coins\":\"many\"}" """, true)]
    [InlineData("texts", """ "{\"coins\":3" """, true)]
    [InlineData("texts", """ "null" """, true)]
    [InlineData("integers", "7", true)]
    [InlineData("integers", "7", false)]
    [InlineData("texts", """ "{\"states\":7}" """, false)]
    public void TheLastGoodCopyIsPlayedAndTheDamagedOneKept(string section, string value, bool hasGoodCopy)
    {
        using var session = Session.Game();
        session.OpenMap(save => save.gems = Gems);
        var file = Path.Combine(session.DataFolder, "preferences.json");
        var damaged = "";

        session.Restart(meanwhile: () =>
        {
            var store = JsonNode.Parse(File.ReadAllText(file))!;
            File.Copy(file, file + ".bak", overwrite: true);
            store["texts"]!.AsObject().Remove(GameManager.playerPrefsKey);
            store[section]![GameManager.playerPrefsKey] = JsonNode.Parse(value);
            File.WriteAllText(file, damaged = store.ToJsonString());
            if (!hasGoodCopy)
                File.WriteAllText(file + ".bak", damaged);
        });
        session.WaitUntilInSight();

        Assert.Equal(hasGoodCopy ? Gems : Progression.Start.gems, PlayerData.Current.gems);
        Assert.Equal(
            Enumerable.Repeat(damaged, hasGoodCopy ? 1 : 2),
            Directory.GetFiles(session.DataFolder, "*.damaged-*").Select(File.ReadAllText)
        );
    }
}
