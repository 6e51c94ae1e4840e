/*
 * Checks how saves are read, written and replaced, from a stored early game through malformed text
 * to a reset. Most tests put text into `StoredSave`, call `Start` to load it, and compare the live
 * `Data` or the text stored afterwards. `Launch` is used where the game must not yet have loaded
 * its save.
 */
namespace Heartwood.Game.Tests;

public sealed class SaveDocumentTests : GameTest
{
    /// <summary>A save as players have it. It must load for good, so never adapt it to the code.</summary>
    static string EarlyGame()
    {
        // The name must match the embedded resource's; otherwise the stream is null and the
        // reader's constructor throws.
        using var reader = new StreamReader(
            typeof(SaveDocumentTests).Assembly.GetManifestResourceStream("early-game.json")!
        );
        // Line ends around the resource's text are dropped, as the save is compared letter for
        // letter.
        return reader.ReadToEnd().Trim();
    }

    [Fact]
    public void AStoredGameIsWrittenBackLetterForLetter()
    {
        Launch();
        Assert.Equal(EarlyGame(), SaveDocument.Write(SaveDocument.Read(EarlyGame())!));
    }

    [Fact]
    public void AStoredGameLoadsWithoutItsUncommittedSceneNumbers()
    {
        StoredSave = EarlyGame();
        Start();

        Assert.Equal((340, 5, 7), (Data.coins, Data.gems, Data.GetResourceCount(ResourceID.Log)));
        Assert.Equal(12, Data.PurchasedScenes().GetRemainingReward("Level 1")?.GetCount(ResourceID.FelledTree));
        Assert.Equal(new Vector3(1.5f, 0, -2), Data.MapCameraPosition());
        Assert.Equal((4, 3), (Data.analytics_scene_id, Data.script_scene_id));
        Assert.True(Data.tournament.CanStartTournamentToday);
    }

    [Fact]
    public void ANewGameIsStoredAtOnceAndSurvivesARestart()
    {
        Start();
        // Read straight after the start, with no call to save, so the new game must have stored
        // itself.
        var stored = SaveDocument.Read(StoredSave)!;
        Assert.Equal(
            (Progression.Start.coins, 20, "MAP_WISCONSIN"),
            (stored.coins, stored.energy, stored.current_state)
        );
        Assert.Equal(0, stored.tool_skins_data.GetFullUnlockedSkinIds().Single());

        Data.AddResources(
            new SO_ResourcesSet { ResourceTable.Log.Amount(4), ResourceTable.Gem.Amount(3) }.ToResourcesList()
        );
        Start();
        Assert.Equal((4, Progression.Start.gems + 3), (Data.GetResourceCount(ResourceID.Log), Data.gems));
        Assert.Single(Data.states);
    }

    [Fact]
    public void MissingNullAndUnknownMembersAndBadDatesAreTolerated()
    {
        StoredSave = """
            {"coins":7,"future":[1],"tournament":null,"LastEnergyAddingDate":"last week","states":[null,
            {"id":"MAP_WISCONSIN","factory":null,"purchasedGrades":[{"id":"Saw","startAutomaticModeDate":"?"}],"openedQuests":[{}]}]}
            """;
        Start();
        MoveClock(30);

        Assert.Equal((7, 1f), (Data.coins, Data.MusVol));
        // The date "?" cannot be read and counts as the moment of loading, so moving the clock by
        // 30 s gives 30.
        Assert.Equal(30, Data.PurchasedGrades().GetReadyAutomatic_Seconds("Saw"));
        Assert.False(Data.IsFactoryPurchased());
        Assert.DoesNotContain("null", StoredSave);
        Assert.DoesNotContain("future", StoredSave);
    }

    [Theory]
    [InlineData("""{"coins":34""")]
    [InlineData("""{"coins":"many"}""")]
    [InlineData("""{"MusVol":"loud"}""")]
    [InlineData("""{"LastExitDate":3}""")]
    [InlineData("[1,2]")]
    public void AnUnreadableSaveIsKeptAndANewGameStarts(string text)
    {
        StoredSave = text;
        Start();

        Assert.Equal(Progression.Start.coins, Data.coins);
        // The key ends in the test clock's time at loading, so another starting time for that
        // clock would change it.
        Assert.Equal(text, Prefs.GetString("PlayerData.unreadable.20250301-120000"));
        Assert.Single(TakeErrors());
    }

    [Fact]
    public void PausingOrQuittingBeforeTheLoadWritesNothing()
    {
        StoredSave = EarlyGame();
        Launch();
        // Stops once the manager exists but before the save is loaded. Saving on pause or quit now
        // would put an empty record over the player's progress, or store it under the empty key.
        StepUntil(() => GameManager.Instance is not null);
        Assert.False(Data.IsLoaded);

        Runtime.SetPaused(true);
        Runtime.SetPaused(false);
        Quit();
        Assert.Equal(EarlyGame(), StoredSave);
        Assert.False(Store.HasKey(""));
    }

    [Fact]
    public void ResettingKeepsOnlyTheVolumes()
    {
        StoredSave = EarlyGame();
        Start();
        Manager.ResetPlayerData();

        var stored = SaveDocument.Read(StoredSave)!;
        // A save without a volume loads as 1, so 0.5 shows that the volume was carried over.
        Assert.Equal((Progression.Start.coins, 0.5f, false), (stored.coins, stored.MusVol, stored.tutorialIsDone));
        Assert.Empty(stored.PurchasedGrades());
    }
}
