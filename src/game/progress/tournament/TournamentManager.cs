namespace Heartwood.Game;

// TODO
public sealed class TournamentManager : Component
{
    public static TournamentManager? Instance => Singleton<TournamentManager>.Current;
    public required UI_StartTournamentWindow startTournamentWindow { get; init; }
    public int tournament_stage { get; set; } = 1;

    public bool CanStartTournament() => true;

    public void CheckTournament() { }

    public void NextStage(int level_stars, bool win, bool is_resume) { }

    public string StageLabel() => $"STAGE {tournament_stage}";

    public float CurrentPercent() => (tournament_stage - 1) / 5f;

    public float NextPercent() => tournament_stage / 5f;

    public void Check_RewardEffect() { }
}

// TODO
public sealed class UI_StartTournamentWindow : Component
{
    public void Open() => Node.Active = true;
}
