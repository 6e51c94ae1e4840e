namespace Heartwood.Game;

// The progress shown under the result: through the tournament, else towards the next tool skin, else through the
// state. A win that completes a skin offers it for an advertisement before the window's buttons return.
public sealed partial class UI_FinalWindow
{
    public required ResultProgressStrip Progress { get; init; }

    static ToolSkin? NextSkin => SkinSystem.current_game_accumulation_skin;

    /// <param name="needShowRestart">A level that is to be played again moves no bar.</param>
    public void CheckProgressShow(bool needShowRestart)
    {
        if (ScenesLoader.Current.CurrentTypeScene == TypeScene.Tournament)
        {
            TournamentProgress();
            return;
        }

        Buttons.RecordVisibility();
        Progress.state_fill.Node.Active = true;
        Progress.skin_fill.Node.Active = Progress.tournament_root.Active = false;
        if (NextSkin is { } skin)
            SkinProgress(skin, needShowRestart);
        else
        {
            Progress.ovalIndicators.Node.Active = false;
            StateProgress(needShowRestart ? CurrentQuestStateFill() : NextQuestStateFill());
        }
    }

    /// <summary>The stage of the tournament, whatever became of the level.</summary>
    void TournamentProgress()
    {
        register_game_progress_for_tool_skin = false;
        Progress.state_fill.Node.Active = Progress.skin_fill.Node.Active = false;
        if (TournamentManager.instance is not { } tournament)
            return;

        Progress.tournament_root.Active = true;
        Progress.tournament_indicator.Open(tournament.tournament_stage, TournamentManager.FinalStage, null, null);
        Progress.tournament_indicator.SetText(tournament.StageLabel());
        Fill(
            Progress.tournament_fill,
            tournament.CurrentPercent(),
            tournament.NextPercent(),
            () => Progress.tournament_indicator.SetText(tournament.StageLabel())
        );
    }

    void SkinProgress(ToolSkin skin, bool needShowRestart)
    {
        var won = register_game_progress_for_tool_skin = last_result_is_win;
        var from = SkinSystem.GetCurrentProgress();
        var to = won ? from + SkinSystem.GetPlusProgress() : from;

        // The skin is offered before the way on.
        if (won && SkinSystem.IsLastAccumulation())
            Buttons.Withheld = true;

        ShowDots(SkinSystem.ReadyUnits() + (won ? 1 : 0));
        Progress.state_fill.Node.Active = false;
        Progress.skin_fill.Show(skin.UI_Icon, skin.UI_Icon);
        Fill(Progress.skin_fill, from, needShowRestart ? from : to, SkinFilled);
    }

    void SkinFilled()
    {
        if (NextSkin is not null && register_game_progress_for_tool_skin)
            Progress.UnlockSkinsGroup.Active = true;
        else
            Buttons.Withheld = false;
    }

    void StateProgress(float to)
    {
        var from = CurrentQuestStateFill();
        if ((from, to) == (0, 0) || NextStateLockedSprite is not { } locked)
        {
            Progress.state_fill.Node.Active = Progress.state_fill.full_foreground.Node.Active = false;
            return;
        }

        var stateName = PlayerData.Current.current_state.Replace("MAP_", "").Replace('_', ' ');
        Progress.state_fill.Show(locked, NextStateUnlockedSprite);
        Fill(Progress.state_fill, from, to, stateName: stateName);
    }

    /// <summary>A bar fills on the service object, so that it runs on whatever becomes of the window.</summary>
    static void Fill(UI_ProgressModul bar, float from, float to, Action? filled = null, string stateName = "") =>
        GameManager.Current.Run(bar.FillStateImage(from, to, filled, stateName));

    void ShowDots(int ready)
    {
        Progress.ovalIndicators.Node.Active = true;
        Progress.ovalIndicators.Open(ready, SkinSystem.AllUnits(), SkinSystem.CurrentSkin?.UI_Icon, NextSkin?.UI_Icon);
    }

    void Click_CloseUnlockSkinGroup()
    {
        UpdateModulesView();
        SoundsManager.ClickSound();
    }

    void Click_UnlockCurrentToolSkinAds()
    {
        Progress.button_unlock_skin_ads.Node.Active = false;
        if (GameManager.IsLoadRewardAds())
            GameManager.Current.ShowReward(AdsPlacements.unlock_skin_final_window, UnlockSkin, OfferAgain);
        SoundsManager.ClickSound();
    }

    void UnlockSkin()
    {
        NextSkin?.Unlock(use: true);
        UpdateModulesView();
        SkinSystem.ApplySkinGameProgress();
    }

    void OfferAgain()
    {
        Progress.button_unlock_skin_ads.Node.Active = true;
        Progress.button_unlock_skin_ads.Interactable = GameManager.IsLoadRewardAds();
    }

    /// <summary>Ends the skin offer, taken or not, and turns to the next skin.</summary>
    void UpdateModulesView()
    {
        register_game_progress_for_tool_skin = false;
        Progress.UnlockSkinsGroup.Active = false;
        Progress.default_modul_animator.SetTrigger("shift_right_center");
        Progress.skin_modul_animator.SetTrigger("shift_center_right");
        Buttons.Withheld = false;
        SkinSystem.UpdateAccumulationSkin();

        StateProgress(NextQuestStateFill());
        ShowDots(SkinSystem.ReadyUnits() + 1);
        if (NextSkin is not { } skin)
        {
            Progress.skin_fill.Node.Active = false;
            return;
        }

        // The next skin's bar stands empty; the percentage that the full bar put away stays away.
        Progress.skin_fill.Show(skin.UI_Icon, skin.UI_Icon);
        Progress.skin_fill.foreground.FillAmount = 0;
        Progress.skin_fill.percent_TMP.Text = "0%";
    }
}
