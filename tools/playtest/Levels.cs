namespace Heartwood.Playtest;

/// <summary>What every playable scene has in common for a player: it comes up, is played, and ends in the result window.</summary>
public static class Levels
{
    const int SloppyTries = 3;
    const float LongestPlay = 300;

    /// <summary>The result window, while it is shown.</summary>
    public static UI_FinalWindow? Result => Scene.Find<UI_FinalWindow>();

    /// <summary>Whether the start-up is over and no loading screen hides the scene.</summary>
    public static bool IsInSight =>
        Scene.Name is not (FirstLoading.FirstScene or FirstLoading.StartScene)
        && !Scene.IsLoading
        && UI_GlobalManager.Instance is { LoadingScreen.Active: false };

    extension(Session session)
    {
        public void WaitUntilInSight() => session.WaitUntil(() => IsInSight, "the loading screen to lift");

        /// <summary>Does something that must lead to another scene, or to the same one afresh, and waits until that is in sight.</summary>
        public void ChangeScene(Action cause)
        {
            var left = Scene.Root;
            cause();
            session.WaitUntil(() => Scene.Root != left, "the next scene");
            session.WaitUntilInSight();
            session.Step();
        }

        /// <summary>Clicks away the scene's hint, if one is showing.</summary>
        /// <returns>Whether there was one.</returns>
        public bool DismissHint(float readingSeconds = 0)
        {
            if (Scene.Find<FingerTutorial>() is not { IsShowing: true })
                return false;

            session.Wait(readingSeconds);
            session.Hand.Click(FingerTutorial.ButtonName);
            return true;
        }

        /// <summary>Swipes through a point of the world, level on the screen.</summary>
        /// <param name="reach">To either side of the point; negative for a swipe to the left.</param>
        public void SwipeAcross(Vector3 point, float reach)
        {
            var across = session.WaitFor<Camera>().Node.Right * reach;
            session.Hand.Swipe(Hand.OnScreen(point - across), Hand.OnScreen(point + across));
        }

        /// <summary>Plays the open scene to its result window. The player is cut short when that opens, so it may loop for ever.</summary>
        public UI_FinalWindow PlayToResult(Action<Session> play)
        {
            var end = session.Seconds + LongestPlay;
            if (
                session.Interrupt(() => play(session), when: () => Result is not null || session.Seconds > end)
                && Result is null
            )
                throw new PlaytestException($"Scene '{Scene.Name}' came to no result in {LongestPlay} s of play.");

            return session.WaitFor(() => Result, "the result window");
        }

        /// <summary>Plays the open scene and goes on from it. A sure hand must win at once; a sloppy one may try again.</summary>
        /// <returns>The number of tries it took.</returns>
        public int Win(Action<Session> play)
        {
            for (var tries = 1; ; tries++)
            {
                var result = session.PlayToResult(play);
                var mayGoOn = (result.Buttons.Choices & (ResultChoices.Next | ResultChoices.Multiply)) != 0;
                if (mayGoOn && (UI_FinalWindow.last_result_is_win || session.Options.Sloppy))
                {
                    session.GoOn(result);
                    return tries;
                }

                if (!session.Options.Sloppy || tries == SloppyTries)
                    throw new PlaytestException($"Scene '{Scene.Name}' was lost on try {tries}.");

                session.TryAgain(result);
            }
        }

        /// <summary>Leaves by the next button, turning down every offer on the way.</summary>
        public void GoOn(UI_FinalWindow result)
        {
            if (result.Buttons.Withheld)
                session.Hand.Click(result.Progress.button_close_unlock);

            Button[] ways = [result.Buttons.bigNextButton, result.Buttons.NextButton];
            session.Hand.Click(
                session.WaitFor(() => ways.FirstOrDefault(Hand.CanPress), "a way on from the result window")
            );
            session.WaitUntil(
                () => Result != result || Scene.Find<UI_TournamentLeaderboard>() is not null,
                "the result window to go"
            );
            session.WaitUntilInSight();
        }

        public void TryAgain(UI_FinalWindow result) =>
            session.ChangeScene(() => session.Hand.Click(result.Buttons.TryAgainButtonFree));
    }
}
