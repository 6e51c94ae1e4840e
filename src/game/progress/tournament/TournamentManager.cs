using System.Collections.Immutable;

namespace Heartwood.Game;

/// <summary>
/// A knockout of five stages against invented rivals. Each stage is one level of a mechanic drawn by lot, and halves the
/// field. It outlives scenes together with its windows, and a tournament under way outlives the launch.
/// </summary>
public sealed partial class TournamentManager : Component
{
    public const int FinalStage = 5;
    public const int FieldSize = 32;

    /// <summary>Played when a tournament has used up all other mechanics.</summary>
    public const TypeMechanics FallbackMechanics = TypeMechanics.Bark;

    /// <summary>The leaderboard stays until the next window has covered it.</summary>
    const float LeaderboardLingerSeconds = 0.1f;

    static readonly ImmutableArray<string> StageLabels =
    [
        "Round of 32",
        "Round of 16",
        "Round of 8",
        "Semifinals",
        "Finals",
    ];

    /// <summary>The mechanics that this tournament has not used yet.</summary>
    List<TypeMechanics> all_types = [];
    bool last_stage_result_win;

    public static TournamentManager? instance => Singleton<TournamentManager>.Current;

    /// <summary>For the tournament's own windows, which never show without it.</summary>
    public static TournamentManager Current => Singleton<TournamentManager>.Required;

    public required IReadOnlyList<TournamentScene> scenes_stack { get; init; }
    public required IReadOnlyList<TournamentScene> scenes_stack_for_final { get; init; }

    /// <summary>The rivals to draw from. Every tournament plays with fresh copies.</summary>
    public required IReadOnlyList<TournamentMember> members_stack { get; init; }
    public TournamentMember player { get; } = new() { isPlayer = true };

    public required UI_StartTournamentWindow startTournamentWindow { get; init; }
    public required TournamentRandomMapWindow randomSceneWindow { get; init; }
    public required UI_TournamentLeaderboard leaderboardWindow { get; init; }
    public required UI_TournamentRewardWindow tournamentRewardWindow { get; init; }

    /// <summary>From 1 to <see cref="FinalStage"/>; 0 before the first.</summary>
    public int tournament_stage { get; private set; }

    /// <summary>The field of the present stage or, once that is rated, its survivors.</summary>
    public List<TournamentMember> generated_members { get; private set; } = [];

    /// <summary>
    /// Whom a race of the tournament is run against: in the final, the one rival left; in a stage before it, the first
    /// still in. None while no tournament is under way.
    /// </summary>
    public TournamentMember? Rival =>
        Saved.need_continue_tournament && IsInStage ? generated_members.Find(member => !member.isPlayer) : null;

    bool IsInStage => tournament_stage is >= 1 and <= FinalStage;
    int Survivors => FieldSize >> tournament_stage;

    static Tournament_SaveData Saved => PlayerData.Current.tournament;

    public static bool CanStartTournament() => true;

    public string StageLabel() => IsInStage ? StageLabels[tournament_stage - 1] : "Tournament";

    public float CurrentPercent() => (tournament_stage - 1f) / FinalStage;

    public float NextPercent() => (float)tournament_stage / FinalStage;

    public void StartTournament()
    {
        Saved.RegisterStart();
        (player.win, player.scores, player.rating) = (false, 0, 0);
        (tournament_stage, last_stage_result_win) = (0, false);
        generated_members = DrawRivals().Append(player).SortingByName_MinMax();
        RefillMechanics();
        Store();
        StartNextStage();
    }

    /// <summary>Nothing of a stage is saved before its result, so one that is cut short is played again.</summary>
    public void StartNextStage()
    {
        OffAllWindows();
        tournament_stage++;
        randomSceneWindow.Open(DrawMechanics());
    }

    public void PlayRandomMechanicsScene(TypeMechanics target_type)
    {
        var stack = tournament_stage == FinalStage ? scenes_stack_for_final : scenes_stack;
        if (stack.Where(scene => scene.type == target_type).ToList().GetRandomItem() is not { } drawn)
        {
            Log.Error("Mechanics list is empty!");
            return;
        }

        startTournamentWindow.Node.Active = randomSceneWindow.Node.Active = false;
        all_types.Remove(target_type);
        ScenesLoader.Current.LoadScene(drawn.scene_name, TypeScene.Tournament);
    }

    /// <summary>Enters the player's result, and shows where it leaves everyone.</summary>
    /// <param name="is_resume">The stage has been rated before.</param>
    public void NextStage(int level_stars, bool win, bool is_resume)
    {
        player.win = last_stage_result_win = win;
        player.scores += level_stars * TournamentRating.PointsPerStar;

        if (IsInStage)
        {
            var full_list = generated_members;
            current_reward = RewardAfter(stagesWon: win ? tournament_stage : tournament_stage - 1);
            if (!is_resume)
                generated_members = TournamentRating.CalculateRating(full_list, player, tournament_stage, Survivors);
            leaderboardWindow.Open(full_list, can_continue: win);
        }
        Store();
    }

    /// <summary>Takes up a tournament that was under way when the game was closed.</summary>
    public void CheckTournament()
    {
        if (!Saved.need_continue_tournament)
            return;

        if (generated_members.Count == 0)
            RestoreField();
        (player.rating, player.scores, player.win) = (Saved.rating, Saved.scores, Saved.win);
        last_stage_result_win = Saved.last_result_tournament_stage_win;
        tournament_stage = Math.Clamp(Saved.tournament_stage, 0, FinalStage);

        if (IsInStage)
            NextStage(0, player.win, is_resume: true);
        else
            StartNextStage();
    }

    public void OffAllWindows()
    {
        startTournamentWindow.Node.Active = randomSceneWindow.Node.Active = tournamentRewardWindow.Node.Active = false;
        if (leaderboardWindow.Node.Active)
            leaderboardWindow.HideAfter(LeaderboardLingerSeconds);
    }

    protected override void OnWake()
    {
        if (Singleton<TournamentManager>.Claim(this))
            RefillMechanics();
        else
            Destroy();
    }

    void RefillMechanics() => all_types = [.. scenes_stack.Select(scene => scene.type).Distinct()];

    TypeMechanics DrawMechanics()
    {
        if (tournament_stage == FinalStage)
            return Rng.Value <= 0.5f ? TypeMechanics.Vert_Challenge : TypeMechanics.Horis_Challenge;
        return all_types.Count > 0 ? all_types.GetRandomItem() : FallbackMechanics;
    }

    IEnumerable<TournamentMember> DrawRivals()
    {
        var pool = members_stack.ToArray();
        Rng.Source.Shuffle(pool);
        return pool.Take(FieldSize - 1).Select(rival => new TournamentMember { name = rival.name });
    }

    void RestoreField()
    {
        generated_members = [.. Saved.generated_members];
        if (generated_members.Find(member => member.name == player.name) is not { } storedPlayer)
            return;

        generated_members.Remove(storedPlayer);
        generated_members.Add(player);
    }

    void Store()
    {
        (Saved.rating, Saved.scores, Saved.win) = (player.rating, player.scores, player.win);
        Saved.tournament_stage = tournament_stage;
        Saved.last_result_tournament_stage_win = last_stage_result_win;
        Saved.generated_members = [.. generated_members];
        PlayerData.Current.SaveData();
    }
}
