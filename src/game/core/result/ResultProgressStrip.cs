namespace Heartwood.Game;

/// <summary>The parts of the result window that show the progress made: through the state, to a tool skin, or through a tournament.</summary>
public sealed class ResultProgressStrip
{
    public required UI_ProgressModul state_fill { get; init; }
    public required UI_ProgressModul skin_fill { get; init; }
    public required OvalIndicatorsController ovalIndicators { get; init; }

    /// <summary>Slide the state's bar in, and the skin's aside, once the skin offer is over.</summary>
    public required Animator default_modul_animator { get; init; }
    public required Animator skin_modul_animator { get; init; }

    public required Node tournament_root { get; init; }
    public required UI_ProgressModul tournament_fill { get; init; }
    public required OvalIndicatorsController tournament_indicator { get; init; }

    /// <summary>The offer of a skin that a win has completed, for an advertisement.</summary>
    public required Node UnlockSkinsGroup { get; init; }
    public required Button button_unlock_skin_ads { get; init; }
    public required Button button_close_unlock { get; init; }
}
