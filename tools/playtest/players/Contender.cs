namespace Heartwood.Playtest;

/// <summary>Plays tournaments by pointer.</summary>
public static class Contender
{
    const float ReelPatience = 15;

    extension(Session session)
    {
        /// <summary>From the open start window to the map, with the reward taken and no advertisement watched.</summary>
        /// <param name="stages">Leaves after so many, if not beaten before.</param>
        /// <param name="playFinal">Takes the place of the race's usual player.</param>
        /// <returns>Whether the last stage played was won.</returns>
        public bool PlayTournament(int stages = TournamentManager.FinalStage, Action<Session>? playFinal = null)
        {
            session.Hand.Click(session.WaitFor<UI_StartTournamentWindow>().playButton);
            return session.FinishTournament(stages, playFinal);
        }

        /// <summary>The same from the reel or the standings, where a restart takes a tournament up.</summary>
        public bool FinishTournament(int stages = TournamentManager.FinalStage, Action<Session>? playFinal = null)
        {
            var tournament = TournamentManager.Current;
            var standings = tournament.leaderboardWindow;
            while (!tournament.tournamentRewardWindow.Node.Active)
            {
                var isFinal = tournament.tournament_stage == TournamentManager.FinalStage;
                if (tournament.randomSceneWindow.Node.Active)
                    session.PlayStage(isFinal ? playFinal : null);
                else if (isFinal || (tournament.player.win && tournament.tournament_stage < stages))
                    session.Hand.Click(standings.next_button);
                else
                    session.Hand.Click(standings.close_button);
            }

            var reward = tournament.tournamentRewardWindow;
            session.ChangeScene(() =>
                session.Hand.Click(reward.close_button.Node.Active ? reward.close_button : reward.get_reward_button)
            );
            return tournament.player.win;
        }

        /// <summary>From the spinning reel, through the level that it draws, to the standings.</summary>
        public void PlayStage(Action<Session>? play = null)
        {
            var reel = TournamentManager.Current.randomSceneWindow;
            session.ChangeScene(() => session.WaitUntil(() => !reel.Node.Active, "the reel to stop", ReelPatience));
            play ??= Catalogue.Named(Scene.Name).Play ?? throw new PlaytestException($"'{Scene.Name}' has no player.");
            session.GoOn(session.PlayToResult(play));
        }
    }
}
