/*
 * Opens the result window in each of its outcomes, and the loading screen by itself. Result stages
 * what the window needs, namely a reward, two quest completions and the state sprites, then builds
 * the window and lets the entry's own action adjust and open it. Those actions change shared game
 * data, such as the advertisement mode or the skin progress, before calling Open. Unless an entry
 * names another way to leave, Levels.GoOn takes the session onward.
 */
namespace Heartwood.Playtest;

/// <summary>The result window in its variants, and the loading screen.</summary>
sealed class ResultEntries : IEntries
{
    public IEnumerable<Entry> Entries =>
        [
            Result("result-won", window => window.Open(UI_FinalWindow.FullWin, 1), Multiply),
            Result(
                "result-passed",
                window =>
                {
                    // Switches the placeholder advertisements to Empty before the window opens, so
                    // this variant is shown with none to offer.
                    PlaceholderAds.Mode = PlaceholderAdMode.Empty;
                    window.Open(4, 0.95f);
                }
            ),
            Result(
                "result-skin-offer",
                window =>
                {
                    // Leaves the skin progress one unit short of the total, so the win shown next
                    // can complete it.
                    PlayerData.Current.tool_skins_data.accumulated_interval_units = SkinSystem.AllUnits() - 1;
                    window.Open(UI_FinalWindow.FullWin, 1);
                }
            ),
            Result(
                "result-state-progress",
                window =>
                {
                    // Clears the skin being accumulated, so the window has no skin progress to
                    // show and the state's can take its place.
                    SkinSystem.current_game_accumulation_skin = null;
                    window.Open(UI_FinalWindow.FullWin, 1);
                }
            ),
            Result(
                "result-lost",
                window =>
                {
                    // The tally and the Open call must agree: a count of 5 gives the pair (5,
                    // 5/8), or 0.625, which is what Open receives.
                    window.Tally = ResultTally.Counting("branches cut", 5, 8, count => (count, count / 8f));
                    window.Open(5, 5 / 8f);
                },
                (session, window) => session.TryAgain(window)
            ),
            Result(
                "result-destruction",
                window =>
                {
                    // A share of 0.5 is below 1 and so gives the pair (3, 0.5), matching the 3
                    // passed to OpenDestructionReward. Only a full share would give 6.
                    window.Tally = ResultTally.Percent(
                        "of the frame knocked down",
                        0.5f,
                        share => (share >= 1 ? 6 : 3, share)
                    );
                    window.OpenDestructionReward(3);
                }
            ),
            Entry.Window(
                "loading-screen",
                session =>
                {
                    session.OpenMap();
                    // The loading screen is simply switched on over the loaded map, so nothing is
                    // really loading and it stays up for the photo.
                    UI_GlobalManager.Instance?.LoadingScreen.Active = true;
                }
            ) with
            {
                PhotoSeconds = 0.6f,
            },
        ];

    static Entry Result(string name, Action<UI_FinalWindow> open, Action<Session, UI_FinalWindow>? leave = null) =>
        Entry.Window(
            name,
            session =>
            {
                session.OpenMap();
                // Stages the usual reward and a quest that moves from 0.5 to 0.625, as if a level
                // had just been finished. No level has been played here.
                ScenesLoader.Current.SetReward(null, Staging.UsualReward);
                (ScenesLoader.CurrentQuestCompletion, ScenesLoader.NextQuestCompletion) = (0.5f, 0.625f);
                // The sprites are filled in only where none is set, so ones already assigned by
                // the game are kept.
                UI_FinalWindow.NextStateLockedSprite ??= Icons.Map;
                UI_FinalWindow.NextStateUnlockedSprite ??= Icons.Map;
                // Comes last, so the window is built and opened with the reward, completions and
                // sprites already in place.
                open(ResultWindow.Build(Scene.Root));
            },
            session => (leave ?? Levels.GoOn)(session, session.WaitFor<UI_FinalWindow>())
        ) with
        {
            PhotoSeconds = 2,
        };

    /// <summary>
    /// Takes the bonus by advertisement before going on. The wait is needed because the payout is
    /// not immediate: only when Next is the sole choice left has it arrived, and GoOn can then be
    /// used.
    /// </summary>
    static void Multiply(Session session, UI_FinalWindow window)
    {
        session.Hand.Click(window.GetBonusAD.BonusButton);
        session.WaitUntil(() => window.Buttons.Choices == ResultChoices.Next, "the advertisement to pay out");
        session.GoOn(window);
    }
}
