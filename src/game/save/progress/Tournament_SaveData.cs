namespace Heartwood.Game;

/// <summary>The tournament under way, and the day on which the last one began.</summary>
public sealed class Tournament_SaveData
{
    [DateText]
    public string last_start_date = "";
    public bool tournament_started_today;
    public bool last_result_tournament_win;

    /// <summary>A further tournament was started on the same day.</summary>
    public bool use_try_again;
    public bool tournament_finish;
    public int complete_ads_views;
    public int tournament_stage;
    public float scores;
    public int rating;
    public bool win;
    public bool last_result_tournament_stage_win;
    public List<TournamentMember> generated_members = [];

    /// <summary>The player is in mid-tournament, and a restart leads back into it.</summary>
    public bool need_continue_tournament;

    /// <summary>The once-a-day rule, which only the tutorial goes by.</summary>
    public bool CanStartTournamentToday => (last_start_date == "" || DayHasPassed) && !tournament_started_today;

    bool DayHasPassed => SaveDate.Since(last_start_date).TotalDays >= 1;

    /// <summary>Forgets everything but <see cref="tournament_finish"/>.</summary>
    public void Init()
    {
        last_start_date = "";
        tournament_started_today = use_try_again = need_continue_tournament = false;
        last_result_tournament_win = last_result_tournament_stage_win = win = false;
        complete_ads_views = tournament_stage = rating = 0;
        scores = 0;
        generated_members = [];
    }

    /// <summary>Begins a new tournament day, unless a tournament is under way.</summary>
    public void CheckStart()
    {
        if (DayHasPassed && !need_continue_tournament)
            Init();
    }

    public void RegisterStart()
    {
        if (tournament_started_today)
            use_try_again = true;
        else
            last_start_date = SaveDate.Now;

        tournament_started_today = true;
        tournament_finish = false;
        need_continue_tournament = true;
    }

    [Dormant(
        "Whether a tournament may start, for a window that would ask before it offers one; one may start at any time."
    )]
    public static bool CanStartTournament() => true;

    [Dormant("Whether a lost tournament may be played again, for a result window that would offer it; it never may.")]
    public static bool CanTryAgainTournament() => false;
}
