namespace Heartwood.Game.Tests;

public sealed class PlayerRecordTests : GameTest
{
    /// <summary>
    /// A gain arrives 1.5 s after it is earned, a tenth at a time every 0.1 s of real time and the rest last; a loss
    /// is taken at once. Neither saves: the next save stores them.
    /// </summary>
    [Fact]
    public void ExperienceTricklesInAndWaitsForTheNextSave()
    {
        Start();
        var stored = StoredSave;
        Data.AddExp(-30);
        Data.AddExp(5);

        List<int> seen = [];
        StepSeconds(1.45f);
        for (var sample = 0; sample < 6; sample++)
        {
            seen.Add(Data.expForNextLevel);
            StepSeconds(0.1f);
        }
        StepSeconds(2);

        Assert.Equal([-30, -29, -28, -27, -26, -25], seen);
        Assert.Equal(stored, StoredSave);
        Data.SaveData();
        Assert.Equal(-25, SaveDocument.Read(StoredSave)!.expForNextLevel);
    }

    /// <summary>A save that names no key of its own goes on being saved where it was read, so no progress is lost.</summary>
    [Fact]
    public void ASaveWithAnEmptyKeyKeepsItsProgressAcrossARestart()
    {
        StoredSave = """{"key":"","coins":7,"states":[{"id":"MAP_WISCONSIN"}]}""";
        Start();
        var coins = Data.coins;
        Data.AddCoins(5);
        Data.SaveData();

        Start();
        Assert.Equal((coins + 5, GameManager.playerPrefsKey), (Data.coins, Data.key));
        Assert.False(Store.HasKey(""));
    }
}
