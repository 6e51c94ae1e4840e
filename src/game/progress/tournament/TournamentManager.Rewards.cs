/*
 * Closes a tournament in steps that share current_reward, which NextStage sets after each result.
 * CancelTournament_GettingReward hides the stage windows and offers the reward,
 * ApplyRewardCurrentStage pays it, saves and leaves for the map, and Check_RewardEffect then shows
 * it flying there. The reward therefore has to outlive the payment, and is cleared once it has
 * been shown.
 */
namespace Heartwood.Game;

// How a tournament ends, and what it pays.
public sealed partial class TournamentManager
{
    /// <summary>The winner's.</summary>
    public required SO_ResourcesSet reward_top_1 { get; init; }
    public required SO_ResourcesSet reward_top_2 { get; init; }
    public required SO_ResourcesSet reward_top_3 { get; init; }
    public required SO_ResourcesSet reward_top_4 { get; init; }
    public required SO_ResourcesSet reward_top_5 { get; init; }

    /// <summary>What the player would take home by stopping now.</summary>
    public SO_ResourcesSet? current_reward { get; private set; }

    /// <summary>
    /// The stage alone is not enough, since it also stays at FinalStage after a lost final.
    /// </summary>
    bool IsChampion => tournament_stage == FinalStage && last_stage_result_win;

    /// <summary>Ends the tournament and offers its reward. Whoever leaves unbeaten comes last of the survivors.</summary>
    public void CancelTournament_GettingReward()
    {
        // CheckTournament now has nothing to resume, and Rival becomes null.
        Saved.need_continue_tournament = false;
        startTournamentWindow.Node.Active = randomSceneWindow.Node.Active = leaderboardWindow.Node.Active = false;
        // A player who stops after winning stage 2 is shown as 8th, from 32 >> 2; a beaten one is
        // shown the rank that the rating gave.
        tournamentRewardWindow.Open(
            last_stage_result_win,
            current_reward ?? [],
            last_stage_result_win ? Survivors : player.rating
        );
    }

    public void ApplyRewardCurrentStage(float multiplier)
    {
        var data = PlayerData.Current;
        data.Achievements().tournament_completed = true;
        UI_RewardEffect.lastCompletedSceneType = TypeScene.Tournament;
        // Taken before AddResources, so that it holds the totals from before the payment.
        UI_RewardEffect.old_data = data.GetFullCollectedResources();
        UI_RewardEffect.reward = current_reward?.Clone();

        Saved.last_result_tournament_win = tournament_stage == FinalStage;
        Saved.use_try_again |= tournament_stage == FinalStage;
        (Saved.tournament_finish, Saved.need_continue_tournament) = (true, false);
        // The parentheses end the null-conditional chain, so ToResourcesList is called even when
        // there is no reward and has to accept null.
        data.AddResources((current_reward?.Multiplier(multiplier)).ToResourcesList());

        if (IsChampion)
            SkinSystem.current_tournament_skin?.Unlock(use: false);
        data.tool_skins_data.CheckTargetSkins();
        // Unlock leaves saving to its caller, so this has to follow it, and it must come before
        // the scene changes.
        data.SaveData();
        FinishTournament();
    }

    public void FinishTournament()
    {
        OffAllWindows();
        ScenesLoader.Current.GotoStateMap();
    }

    /// <summary>Flies a reward that has just been paid to the counters of the map that is coming up.</summary>
    public void Check_RewardEffect()
    {
        if (
            !Saved.tournament_finish
            || UI_RewardEffect.lastCompletedSceneType != TypeScene.Tournament
            || current_reward is null
        )
            return;

        UI_RewardEffect.ShowRewardEffect_LocalGlobalMap(current_reward);
        // Resetting the scene type and the reward makes a repeated call return early, so one
        // payment flies once.
        UI_RewardEffect.lastCompletedSceneType = TypeScene.None;
        current_reward = null;
    }

    /// <summary>
    /// NextStage passes the stage itself after a win and one less after a loss: losing stage 3
    /// counts as 2 and pays reward_top_4. Both 0 and 1 fall through to reward_top_5.
    /// </summary>
    SO_ResourcesSet RewardAfter(int stagesWon) =>
        stagesWon switch
        {
            FinalStage => reward_top_1,
            4 => reward_top_2,
            3 => reward_top_3,
            2 => reward_top_4,
            _ => reward_top_5,
        };
}
