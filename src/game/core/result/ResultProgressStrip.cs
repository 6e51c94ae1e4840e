namespace Heartwood.Game;

/// <summary>
/// The result window's progress: through the tournament, else towards the next tool skin, else through the state. A win
/// that completes a skin offers it for an advertisement before the window's buttons appear.
/// </summary>
public sealed class ResultProgressStrip : Component
{
    public required ResultButtons Buttons { get; init; }
    public required UI_ProgressModul state_fill { get; init; }
    public required UI_ProgressModul skin_fill { get; init; }
    public required OvalIndicatorsController ovalIndicators { get; init; }

    /// <summary>Slide the state's bar in, and the skin's aside, once the skin offer is over.</summary>
    public required Animator default_modul_animator { get; init; }
    public required Animator skin_modul_animator { get; init; }

    public required Node tournament_root { get; init; }
    public required UI_ProgressModul tournament_fill { get; init; }
    public required OvalIndicatorsController tournament_indicator { get; init; }

    public required Node UnlockSkinsGroup { get; init; }
    public required Button button_unlock_skin_ads { get; init; }
    public required Button button_close_unlock { get; init; }

    static ToolSkin? NextSkin => SkinSystem.current_game_accumulation_skin;

    /// <param name="needShowRestart">A level that is to be played again moves no bar.</param>
    public void CheckProgressShow(bool needShowRestart)
    {
        if (ScenesLoader.Current.CurrentTypeScene == TypeScene.Tournament)
        {
            TournamentProgress();
            return;
        }

        state_fill.Node.Active = true;
        skin_fill.Node.Active = tournament_root.Active = false;
        if (NextSkin is { } skin)
            SkinProgress(skin, needShowRestart);
        else
        {
            ovalIndicators.Node.Active = false;
            StateProgress(
                needShowRestart ? UI_FinalWindow.CurrentQuestStateFill() : UI_FinalWindow.NextQuestStateFill()
            );
        }
    }

    protected override void OnWake()
    {
        button_unlock_skin_ads.OnClick = Click_UnlockCurrentToolSkinAds;
        button_close_unlock.OnClick = Click_CloseUnlockSkinGroup;
    }

    /// <summary>The stage of the tournament, whatever became of the level.</summary>
    void TournamentProgress()
    {
        UI_FinalWindow.register_game_progress_for_tool_skin = false;
        state_fill.Node.Active = skin_fill.Node.Active = false;
        if (TournamentManager.instance is not { } tournament)
            return;

        tournament_root.Active = true;
        tournament_indicator.Open(tournament.tournament_stage, TournamentManager.FinalStage, null, null);
        tournament_indicator.SetText(tournament.StageLabel());
        Fill(
            tournament_fill,
            tournament.CurrentPercent(),
            tournament.NextPercent(),
            () => tournament_indicator.SetText(tournament.StageLabel())
        );
    }

    void SkinProgress(ToolSkin skin, bool needShowRestart)
    {
        var won = UI_FinalWindow.register_game_progress_for_tool_skin = UI_FinalWindow.last_result_is_win;
        var from = SkinSystem.GetCurrentProgress();
        var to = won ? from + SkinSystem.GetPlusProgress() : from;

        // The skin is offered before the way on.
        if (won && SkinSystem.IsLastAccumulation())
            Buttons.Withheld = true;

        ShowDots(SkinSystem.ReadyUnits() + (won ? 1 : 0));
        state_fill.Node.Active = false;
        skin_fill.Show(skin.UI_Icon, skin.UI_Icon);
        Fill(skin_fill, from, needShowRestart ? from : to, SkinFilled);
    }

    void SkinFilled()
    {
        if (NextSkin is not null && UI_FinalWindow.register_game_progress_for_tool_skin)
            UnlockSkinsGroup.Active = true;
        else
            Buttons.Withheld = false;
    }

    void StateProgress(float to)
    {
        var from = UI_FinalWindow.CurrentQuestStateFill();
        if ((from, to) == (0, 0) || UI_FinalWindow.NextStateLockedSprite is not { } locked)
        {
            state_fill.Node.Active = state_fill.full_foreground.Node.Active = false;
            return;
        }

        var stateName = PlayerData.Current.current_state.Replace("MAP_", "").Replace('_', ' ');
        state_fill.Show(locked, UI_FinalWindow.NextStateUnlockedSprite);
        Fill(state_fill, from, to, stateName: stateName);
    }

    /// <summary>A bar fills on the service object, so that it runs on whatever becomes of the window.</summary>
    static void Fill(UI_ProgressModul bar, float from, float to, Action? filled = null, string stateName = "") =>
        GameManager.Current.Run(bar.FillStateImage(from, to, filled, stateName));

    void ShowDots(int ready)
    {
        ovalIndicators.Node.Active = true;
        ovalIndicators.Open(ready, SkinSystem.AllUnits(), SkinSystem.CurrentSkin?.UI_Icon, NextSkin?.UI_Icon);
    }

    void Click_CloseUnlockSkinGroup()
    {
        UpdateModulesView();
        SoundsManager.ClickSound();
    }

    void Click_UnlockCurrentToolSkinAds()
    {
        button_unlock_skin_ads.Node.Active = false;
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
        button_unlock_skin_ads.Node.Active = true;
        button_unlock_skin_ads.Interactable = GameManager.IsLoadRewardAds();
    }

    /// <summary>Ends the skin offer, taken or not, and turns to the next skin.</summary>
    void UpdateModulesView()
    {
        UI_FinalWindow.register_game_progress_for_tool_skin = false;
        UnlockSkinsGroup.Active = false;
        default_modul_animator.SetTrigger("shift_right_center");
        skin_modul_animator.SetTrigger("shift_center_right");
        Buttons.Withheld = false;
        SkinSystem.UpdateAccumulationSkin();

        StateProgress(UI_FinalWindow.NextQuestStateFill());
        ShowDots(SkinSystem.ReadyUnits() + 1);
        if (NextSkin is not { } skin)
        {
            skin_fill.Node.Active = false;
            return;
        }

        // The next skin's bar stands empty; the percentage that the full bar put away stays away.
        skin_fill.Show(skin.UI_Icon, skin.UI_Icon);
        skin_fill.foreground.FillAmount = 0;
        skin_fill.percent_TMP.Text = "0%";
    }
}
