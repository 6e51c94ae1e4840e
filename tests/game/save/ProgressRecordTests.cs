/*
 * Checks how tool skins are picked as reward targets by the ads watched for them, and that a
 * quest's finish event is not sent again after a restart. The skin tests work on records built by
 * `Skins`, where a skin's id is its index; the quest test uses the running game's data.
 */
namespace Heartwood.Game.Tests;

public sealed class ProgressRecordTests : GameTest
{
    public ProgressRecordTests() => Start();

    static ToolSkin_SaveData Skins(params int[] adsWatched) =>
        new() { unlock_data = [.. adsWatched.Select(ads => new ToolSkin_UnlockData(ads, 0.5f))] };

    [Fact]
    public void TheTwoTargetsAreDifferentSkinsAmongTheLeastUnlocked()
    {
        var skins = Skins(3, 1, 0, 1, 3, 0);
        skins.InitGameAccumulationTarget();
        skins.InitTournamentRewardTarget();

        // Skins 2 and 5 have 0 ads, 1 and 3 have 1, 0 and 4 have 3; ties keep the order of their
        // ids.
        Assert.Equal([2, 5, 1, 3, 0, 4], skins.SortListIdsBy_AdsProgress());
        Assert.Equal(
            [2, 5],
            new[] { skins.current_skin_for_game_accumulation, skins.current_skin_for_tournament_reward }.Order()
        );
        Assert.Equal(0, skins.unlock_data[skins.current_skin_for_game_accumulation].unlock_game_progress);

        skins.UpdateGameAccumulationTarget();
        Assert.Equal(1, skins.GetProgress_Ads(skins.current_skin_for_game_accumulation));
    }

    [Fact]
    public void TheLastLockedSkinStaysTheTargetUntilItIsUnlocked()
    {
        // Skin 0 counts as unlocked at 3 ads, so skin 1 is the one candidate and the tournament
        // gets -1.
        var skins = Skins(3, 1);
        skins.InitGameAccumulationTarget();
        skins.InitTournamentRewardTarget();
        skins.UpdateGameAccumulationTarget();
        Assert.Equal((1, -1), (skins.current_skin_for_game_accumulation, skins.current_skin_for_tournament_reward));

        skins.SetProgress_Ads(1, 3);
        skins.UpdateGameAccumulationTarget();
        Assert.Equal(-1, skins.current_skin_for_game_accumulation);
    }

    [Fact]
    public void AQuestReportsEachEventOnceAlsoAcrossARestart()
    {
        Data.OpenedQuests().Add(new("Fell"));
        Data.OpenedQuests().CheckAnalytics_Finish("Fell", 4);
        Start();
        Data.OpenedQuests().CheckAnalytics_Finish("Fell", 4);

        Assert.Single(Events, "quest_finish index=4 id=Fell state=MAP_WISCONSIN");
    }
}
