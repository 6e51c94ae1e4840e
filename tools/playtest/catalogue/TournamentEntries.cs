/*
 * Lists playtest entries that stage tournament races and tournament windows without playing
 * through the earlier races. Race entries go through OpenStage, which loads a scene as a given
 * stage, while most window entries go through Window, which opens the map and then acts on the
 * current tournament. Both lean on Reach, which starts a tournament and records full wins until
 * the wanted stage.
 */
namespace Heartwood.Playtest;

/// <summary>The tournament's windows, and the races of its final.</summary>
public sealed class TournamentEntries : IEntries
{
    const int Final = TournamentManager.FinalStage;

    /// <summary>
    /// Some entries share one action and differ only in when they are photographed: the reel and
    /// the drawn line-up both just start the tournament, at 2 and 7.3 seconds. Changing
    /// StartTournament's timing therefore means checking these numbers again.
    /// </summary>
    public IEnumerable<Entry> Entries =>
        [
            .. RaceScene.Scenes.Select(scene =>
                Entry.Level(scene.Name, TypeScene.Tournament, Racer.Play) with
                {
                    Stage = session => OpenStage(session, scene.Name, Final),
                    PhotoSeconds = 6,
                }
            ),
            .. RaceScene.Scenes.Select(scene =>
                Entry.Window($"{scene.Name}-hint", session => OpenStage(session, scene.Name, Final)) with
                {
                    PhotoSeconds = 2.9f,
                }
            ),
            Entry.Window("tournament-start", OpenStart, session => session.PlayTournament()),
            Window("tournament-reel", 2, tournament => tournament.StartTournament()),
            Window("tournament-drawn", 7.3f, tournament => tournament.StartTournament()),
            Window("tournament-standings", 0.4f, tournament => Finish(tournament, 1, stars: 5)),
            Window("tournament-standings-sorted", 4, tournament => Finish(tournament, 2, stars: 6)),
            Window("tournament-standings-out", 4, tournament => Finish(tournament, 3, stars: 0)),
            Window("tournament-standings-final", 3, tournament => Finish(tournament, Final, stars: 6)),
            Window("tournament-reward-won", 1.5f, tournament => Leave(tournament, Final, stars: 6)),
            Window("tournament-reward-out", 1, tournament => Leave(tournament, 1, stars: 0)),
            Entry.Window(
                "result-tournament",
                session =>
                {
                    // A race that was won by felling first, so that the board above the window tells the story.
                    OpenStage(session, RaceScene.Standing.Name, stage: 3);
                    // Raced during the staging, so the final window is already up when the entry's
                    // own play goes on from it.
                    Racer.Play(session);
                    session.WaitFor<UI_FinalWindow>(seconds: 30);
                },
                session => session.GoOn(session.WaitFor<UI_FinalWindow>())
            ) with
            {
                PhotoSeconds = 1.8f,
            },
        ];

    public static void OpenStart(Session session)
    {
        session.OpenMap(save => save.currentLevel = Progression.TournamentLevel);
        session.Hand.Click("Tournament");
    }

    /// <summary>Opens a scene as a stage of a tournament whose earlier stages were won.</summary>
    public static void OpenStage(Session session, string scene, int stage) =>
        session.OpenLevel(director =>
        {
            Reach(TournamentManager.Current, stage);
            TournamentManager.Current.OffAllWindows();
            director.LoadScene(scene, TypeScene.Tournament);
        });

    /// <summary>Starts a tournament, wins its way to a stage without playing, and ends that with so many stars.</summary>
    public static void Finish(TournamentManager tournament, int stage, int stars)
    {
        Reach(tournament, stage);
        // Must come before the last result is recorded, or it would act on whatever that result
        // opens.
        tournament.OffAllWindows();
        // Stars alone decide the outcome: 5 counts as a win, 0 as a loss.
        tournament.NextStage(stars, stars > 0, is_resume: false);
    }

    /// <summary>
    /// Relies on NextStage and StartNextStage together raising tournament_stage, or the loop would
    /// not end. From stage 1, a target of 3 takes two passes; a target already reached takes none.
    /// </summary>
    static void Reach(TournamentManager tournament, int stage)
    {
        tournament.StartTournament();
        while (tournament.tournament_stage < stage)
        {
            tournament.NextStage(UI_FinalWindow.FullWin, win: true, is_resume: false);
            tournament.StartNextStage();
        }
    }

    /// <summary>
    /// Claims the reward in the same call that records the result, so no frame is stepped here
    /// between the two.
    /// </summary>
    static void Leave(TournamentManager tournament, int stage, int stars)
    {
        Finish(tournament, stage, stars);
        tournament.CancelTournament_GettingReward();
    }

    static Entry Window(string name, float photoSeconds, Action<TournamentManager> open) =>
        Entry.Window(
            name,
            session =>
            {
                // The map comes first because the tournament manager is looked up only when the
                // invoked action runs.
                session.OpenMap();
                session.Runtime.Invoke(() => open(TournamentManager.Current));
            },
            session => session.FinishTournament(stages: 1)
        ) with
        {
            PhotoSeconds = photoSeconds,
        };
}
