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
        state_fill.Node.Active = skin_fill.Node.Active = ovalIndicators.Node.Active = tournament_root.Active = false;

        if (ScenesLoader.Current.CurrentTypeScene == TypeScene.Tournament)
            TournamentProgress();
        else if (NextSkin is { } skin)
            SkinProgress(skin, needShowRestart);
        else
            StateProgress(
                needShowRestart ? UI_FinalWindow.CurrentQuestStateFill() : UI_FinalWindow.NextQuestStateFill()
            );
    }

    protected override void OnWake()
    {
        button_unlock_skin_ads.OnClick = Click_UnlockCurrentToolSkinAds;
        button_close_unlock.OnClick = Click_CloseUnlockSkinGroup;
    }

    void TournamentProgress()
    {
        UI_FinalWindow.register_game_progress_for_tool_skin = false;
        if (TournamentManager.instance is not { } tournament)
            return;

        tournament_root.Active = true;
        tournament_indicator.Open(tournament.tournament_stage, TournamentManager.FinalStage, null, null);
        tournament_indicator.SetText(tournament.StageLabel());
        Run(tournament_fill.FillStateImage(tournament.CurrentPercent(), tournament.NextPercent()));
    }

    void SkinProgress(ToolSkin skin, bool needShowRestart)
    {
        var won = UI_FinalWindow.register_game_progress_for_tool_skin = UI_FinalWindow.last_result_is_win;
        ShowDots(SkinSystem.ReadyUnits() + (won ? 1 : 0));
        skin_fill.Show(skin.UI_Icon, skin.UI_Icon);

        var from = SkinSystem.GetCurrentProgress();
        if (won && SkinSystem.IsLastAccumulation())
            Run(CompleteSkin(from));
        else
            Run(skin_fill.FillStateImage(from, won && !needShowRestart ? from + SkinSystem.GetPlusProgress() : from));
    }

    IEnumerator<Wait> CompleteSkin(float from)
    {
        Buttons.Withheld = true;
        yield return Wait.For(skin_fill.FillStateImage(from, 1));
        UnlockSkinsGroup.Active = true;
    }

    void StateProgress(float to)
    {
        var from = UI_FinalWindow.CurrentQuestStateFill();
        if ((from, to) == (0, 0) || UI_FinalWindow.NextStateLockedSprite is not { } locked)
            return;

        var stateName = PlayerData.Current.current_state.Replace("MAP_", "").Replace('_', ' ');
        state_fill.Show(locked, UI_FinalWindow.NextStateUnlockedSprite);
        Run(state_fill.FillStateImage(from, to, stateName: stateName));
    }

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
        UnlockSkinsGroup.Active = Buttons.Withheld = false;
        SkinSystem.UpdateAccumulationSkin();

        StateProgress(UI_FinalWindow.NextQuestStateFill());
        ShowDots(SkinSystem.ReadyUnits() + 1);
        skin_fill.Node.Active = false;
        if (NextSkin is { } skin)
        {
            skin_fill.Show(skin.UI_Icon, skin.UI_Icon);
            Run(skin_fill.FillStateImage(0, 0));
        }

        default_modul_animator.SetTrigger("shift_right_center");
        skin_modul_animator.SetTrigger("shift_center_right");
    }
}
