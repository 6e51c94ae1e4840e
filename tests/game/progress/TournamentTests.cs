/*
 * Follows a tournament from the draw to the payout: the ranking after a stage, the board that
 * sorts the standings, the reward for leaving and the return after a restart. Some tests play with
 * the pointer, while others let Finish set a stage's outcome from a number of stars, where 0 puts
 * the player out. The field starts with 32 members and halves at each stage, so 32 >> stage
 * survive it. The board first numbers its rows, then shows the ranks, and at last removes the
 * losers and orders the rest, so its tests depend on how much time has passed since it opened.
 */
using Heartwood.Playtest;

namespace Heartwood.Game.Tests;

public sealed class TournamentTests : SessionTest
{
    const int Final = TournamentManager.FinalStage;

    /// <summary>
    /// The cases come from the table of rounds, so a scene added there is tested without a change
    /// here.
    /// </summary>
    public static TheoryData<string> Stages =>
        [.. TournamentTable.Rounds.SelectMany(mechanic => mechanic.Scenes).Select(scene => scene.Name)];

    static TournamentManager Tournament => TournamentManager.Current;

    [Fact]
    public void ATournamentIsWonByPointer()
    {
        TournamentEntries.OpenStart(session);
        // Both are read before play, because winning pays the gems and replaces the prize with
        // another skin.
        var (gems, prize) = (Data.gems, SkinSystem.current_tournament_skin!);
        List<string> played = [];
        // Runs on each step. Except drops a name that is already listed, so a scene is noted once,
        // in the order of first appearance, for the failure message and the count below.
        session.Stepped += () => played.AddRange(new[] { Scene.Name }.Except(played));

        Assert.True(session.PlayTournament(), $"Beaten after {string.Join(", ", played)}.");

        Assert.Equal(gems + Tournament.reward_top_1.GetCountData(ResourceID.Gem), Data.gems);
        // The prize is unlocked but not put on: the skin in use is still 0.
        Assert.Equal((true, 0), (prize.Unlocked, SkinSystem.CurrentSkin?.id));
        Assert.NotSame(prize, SkinSystem.current_tournament_skin);
        // DistinctBy counts a mechanic once, even if two of its scenes were played.
        Assert.Equal(
            Final - 1,
            Tournament
                .scenes_stack.Where(scene => played.Contains(scene.scene_name))
                .DistinctBy(scene => scene.type)
                .Count()
        );
    }

    [Fact]
    public void AFinalIsLostByPointer()
    {
        session.OpenMap();
        var (coins, prize) = (Data.coins, SkinSystem.current_tournament_skin!);
        // Surviving the stage before the last one puts the player in the final, which the idle
        // racer then loses.
        Finish(Final - 1, stars: 6);

        Assert.False(session.FinishTournament(playFinal: Racer.Idle));

        Assert.Equal(coins + Coins(Tournament.reward_top_2), Data.coins);
        Assert.Equal((2, false), (Tournament.player.rating, prize.Unlocked));
    }

    [Theory]
    [MemberData(nameof(Stages))]
    public void EveryLevelCanBeWonAsAStage(string scene)
    {
        TournamentEntries.OpenStage(session, scene, stage: 2);
        var result = session.PlayToResult(Catalogue.Named(scene).Play!);
        Assert.True(result.Progress.tournament_root.Active);
        // Stage 1 leaves 32 >> 1 = 16 members, who play stage 2.
        Assert.Contains(result.Node.GetAllInChildren<Label>(), label => label.Text == "Round of 16");

        session.GoOn(result);

        Assert.True(Tournament.player.win);
        // A won stage does not count towards the skin that level wins unlock.
        Assert.Equal(0, SkinSystem.ReadyUnits());
    }

    /// <summary>A round is no level of a map, so it adds nothing to the piggy bank, whose words say as much.</summary>
    [Fact]
    public void AWonRoundLeavesThePiggyBankAsItWasAndTheBankSaysSo()
    {
        const string Scene = "Level_1_Bark";
        TournamentEntries.OpenStage(session, Scene, stage: 1);
        (Data.piggy_bank_data.collected_coins, Data.analytics_scene_id) = (4400, 10);
        var piggyBank = UI_GlobalManager.Instance!.piggy_bank_window;

        session.GoOn(session.PlayToResult(Catalogue.Named(Scene).Play!));
        session.WaitUntil(() => Tournament.leaderboardWindow.Node.ActiveInScene, "the standings");
        // Two seconds more after the standings appear, so that a piggy bank window that came late
        // would still be noticed.
        session.Wait(2);

        Assert.True(Tournament.player.win);
        Assert.Equal((4400, false), (Data.piggy_bank_data.collected_coins, piggyBank.Node.Active));
        Assert.Contains("a tournament round adds none", piggyBank.filling_advice);
    }

    [Fact]
    public void SurvivorsAlwaysRankAboveLosers()
    {
        session.OpenMap();
        for (var stage = 1; stage <= Final; stage++)
        for (var stars = 0; stars <= 6; stars++)
        {
            Finish(stage, stars);
            // 16 after stage 1, 8 after stage 2, 4 after stage 3.
            var survivors = 32 >> stage;
            var field = Tournament
                .leaderboardWindow.members_slots.Select(slot => slot.member)
                .OrderBy(member => member.rating)
                .ToList();

            // The field still holds the losers of this stage, hence twice the survivors. The
            // ratings must run from 1 without a gap or a tie.
            Assert.Equal(Enumerable.Range(1, 2 * survivors), field.Select(member => member.rating));
            Assert.Equal(field.Take(survivors), field.Where(member => member.win));
            // Scores may be equal but never rise further down the ranking.
            Assert.Equal(
                field.Select(member => member.scores).OrderDescending(),
                field.Select(member => member.scores)
            );
            // One star is enough to be among the survivors. With none the player is placed first
            // of the losers, at 17 after stage 1.
            Assert.InRange(
                Tournament.player.rating,
                stars > 0 ? 1 : survivors + 1,
                stars > 0 ? survivors : survivors + 1
            );
        }
    }

    [Theory]
    [InlineData(1, 3, 16)]
    [InlineData(3, 0, 4)]
    public void TheStandingsNumberTheRowsAtOnceRankThemBeforeTheyMoveAndEndWithTheSurvivorsInOrder(
        int stage,
        int stars,
        int left
    )
    {
        session.OpenMap();
        Finish(stage, stars);
        var board = Tournament.leaderboardWindow;
        // ToList keeps the texts and positions of the opening, while Row remains the live row to
        // compare them with.
        var opening = board
            .members_slots.Select(row => (Row: row, Place: row.placeTMP.Text, At: row.Rect.AnchoredPosition))
            .ToList();
        Assert.Equal(Enumerable.Range(1, 2 * left).Select(place => $"{place}"), opening.Select(row => row.Place));

        // Six seconds at 60 steps a second, checked after each step.
        for (var frame = 0; frame < 6 * 60; frame++)
        {
            session.Step();
            // The rows must change from row numbers to ranks together, so a mixture in any frame
            // fails. A row may hide or move only once the ranks are shown.
            var ranked = opening.TrueForAll(row => row.Row.placeTMP.Text == $"{row.Row.member.rating}");
            Assert.True(ranked || opening.TrueForAll(row => row.Row.placeTMP.Text == row.Place));
            if (opening.Exists(row => !row.Row.Node.Active || row.Row.Rect.AnchoredPosition != row.At))
                Assert.True(ranked);
        }

        // A higher row has the greater Y, so descending order reads the board from the top.
        var rows = Scene
            .FindAll<UI_TournamentMemberSlot>()
            .Where(row => row.Node.Active)
            .OrderByDescending(row => row.Node.Position.Y);
        Assert.Equal(Enumerable.Range(1, left).Select(place => $"{place}"), rows.Select(row => row.placeTMP.Text));
        // The list is as high as its survivors need, up to MostRowsShown rows. The last argument
        // compares to one decimal place.
        Assert.Equal(
            Math.Min(left, UI_TournamentLeaderboard.MostRowsShown) * board.RowPitch,
            board.List.Rect.Height,
            1
        );
        // The list rests on a whole number of rows, so none is cut at its top edge.
        Assert.Equal(0, board.List.Offset % board.RowPitch, 1);
    }

    [Fact]
    public void TheStandingsSortOnWhenHiddenAndAnotherOpeningDoesNotStartThemOver()
    {
        session.OpenMap();
        Finish(1, stars: 3);
        var board = Tournament.leaderboardWindow;
        var field = board.members_slots.Select(row => row.member).ToList();

        // The second opening comes 0.3 s into the first. The ranks must stand 0.25 s later, at
        // 0.55 s in all, so the first count has to go on.
        session.Wait(0.3f);
        board.Open(field, can_continue: true);
        // Copied because the board's own list holds just the survivors once the sorting is over.
        var rows = board.members_slots.ToList();
        session.Wait(0.25f);
        Assert.Equal(rows.Select(row => $"{row.member.rating}"), rows.Select(row => row.placeTMP.Text));

        // The sorting must reach its end although the board is no longer shown.
        board.Node.Active = false;
        session.Wait(4);
        Assert.Equal(rows.Select(row => row.member.win), rows.Select(row => row.Node.Active));
        Assert.Equal(
            Enumerable.Range(1, rows.Count(row => row.member.win)).Select(place => $"{place}"),
            board.members_slots.Select(row => row.placeTMP.Text)
        );
    }

    [Fact]
    public void AnOpeningAfterTheVerdictKeepsItsRowsAsLaidOutAndTheOneAfterTheSortingSortsAgain()
    {
        session.OpenMap();
        Finish(1, stars: 3);
        var board = Tournament.leaderboardWindow;
        var field = board.members_slots.Select(row => row.member).ToList();

        // By now the ranks are shown but the sorting is not over. An opening at this point must
        // freeze the rows as it lays them out.
        session.Wait(1);
        board.Open(field, can_continue: true);
        var opened = board.members_slots.ToList();
        var laidOut = Layout();
        session.Wait(5);
        Assert.Equal(laidOut, Layout());

        // The sorting has ended by now, so this opening starts it afresh and ends with the
        // survivors in order.
        board.Open(field, can_continue: true);
        session.Wait(5);
        Assert.Equal(
            Enumerable.Range(1, field.Count(member => member.win)).Select(place => $"{place}"),
            board.members_slots.Select(row => row.placeTMP.Text)
        );

        // Reads the rows kept in opened, not the board's present ones. The last entry packs the
        // content height, the list height and the scroll offset into a tuple of the same shape.
        List<(bool, string, Vector2)> Layout() =>
            [
                .. opened.Select(row => (row.Node.Active, row.placeTMP.Text, row.Rect.AnchoredPosition)),
                (true, $"{board.List.Content.Height}", new(board.List.Rect.Height, board.List.Offset)),
            ];
    }

    [Fact]
    public void TheStandingsWaitOnSceneTime()
    {
        session.OpenMap();
        Finish(1, stars: 3);
        var rows = Tournament.leaderboardWindow.members_slots.ToList();

        // Session time goes on while scene time stands still, so the board gets three seconds in
        // which nothing may happen.
        Time.Scale = 0;
        session.Wait(3);
        Assert.True(rows.TrueForAll(row => row.Node.Active), "A row left while time stood still.");
        Assert.Equal(
            Enumerable.Range(1, rows.Count).Select(place => $"{place}"),
            rows.Select(row => row.placeTMP.Text)
        );

        // The same three seconds with time running do remove rows, which shows that the scale was
        // what held them.
        Time.Scale = 1;
        session.Wait(3);
        Assert.Contains(rows, row => !row.Node.Active);
    }

    [Fact]
    public void EveryTournamentHasFreshRivalsAndAllMechanics()
    {
        session.OpenMap();
        Finish(Final, stars: 6);
        foreach (var mechanic in TournamentTable.Rounds)
        {
            // Each mechanic gets a tournament of its own, so its scene is entered from a fresh
            // first stage.
            session.Runtime.Invoke(Tournament.StartTournament);
            session.ChangeScene(() => session.Runtime.Invoke(() => Tournament.PlayRandomMechanicsScene(mechanic.Type)));
        }

        HashSet<TypeMechanics> drawn = [];
        for (var i = 0; i < 4; i++)
        {
            session.Runtime.Invoke(Tournament.StartTournament);
            Assert.All(Tournament.generated_members, member => Assert.Equal((0, 0), (member.scores, member.rating)));
            session.WaitUntil(() => Tournament.randomSceneWindow.SelectedImageRootGO.Active, "the reel to stop");
            drawn.Add(Tournament.randomSceneWindow.scrollingList.Centered.typeMechanic);
        }
        // Four draws may repeat a mechanic, but must not all be the same.
        Assert.True(drawn.Count > 1);
    }

    /// <summary>
    /// A survivor who leaves gets the last place still in, 32 &gt;&gt; 1 = 16 after stage 1 even
    /// with 6 stars; a loser gets the one after it, 17. Places 16 and 17 pay tier 5, place 5 tier 4
    /// and place 2 tier 2.
    /// </summary>
    [Theory]
    [InlineData(1, 6, "#16", 5, "Collect x2", 2)]
    [InlineData(1, 0, "#17", 5, "Collect anyway", 1)]
    [InlineData(1, 0, "#17", 5, "No, thanks", 0)]
    [InlineData(3, 0, "#5", 4, "Collect", 1)]
    [InlineData(4, 1, "#2", 2, "Collect", 1)]
    public void LeavingPaysTheTierReached(int stage, int stars, string place, int tier, string button, int times)
    {
        session.OpenMap();
        SO_ResourcesSet[] tiers =
        [
            Tournament.reward_top_1,
            Tournament.reward_top_2,
            Tournament.reward_top_3,
            Tournament.reward_top_4,
            Tournament.reward_top_5,
        ];
        var coins = Data.coins;
        Finish(stage, stars);
        Assert.Equal(stars > 0, Tournament.leaderboardWindow.next_button.Interactable);

        session.Hand.Click("Leave");
        Assert.Equal(place, Tournament.tournamentRewardWindow.placeTMP.Text);
        // Gathered on each step of the scene change, so it is enough for the flag to be set in one
        // of them.
        var counted = false;
        session.Stepped += () => counted |= Data.Achievements().tournament_completed;
        session.ChangeScene(() => session.Hand.Click(button));

        // Tiers count from 1 and the array from 0. The reward is paid twice, once or not at all,
        // depending on the button.
        Assert.Equal(coins + times * Coins(tiers[tier - 1]), Data.coins);
        // Declining the reward leaves the achievement uncounted, yet the tournament is closed
        // either way.
        Assert.Equal((times > 0, false), (counted, Data.tournament.need_continue_tournament));
    }

    [Theory]
    [InlineData(2, 4)]
    [InlineData(2, 0)]
    [InlineData(Final, 6)]
    public void ARestartShowsTheLastStandingsAgain(int stage, int stars)
    {
        session.OpenMap();
        Finish(stage, stars);
        var before = Standings();
        // A survivor with stages left restarts after pressing Continue, the others from the
        // standings themselves. Both must come back to the same board.
        if (stars > 0 && stage < Final)
            session.Hand.Click("Continue");

        session.Restart();
        session.WaitFor<UI_TournamentLeaderboard>();

        Assert.Equal(before, Standings());
        // A player who is out is not among generated_members after the restart.
        Assert.Equal(
            (stage, stars > 0),
            (Tournament.tournament_stage, Tournament.generated_members.Contains(Tournament.player))
        );
        Assert.Equal(stars > 0, session.FinishTournament(stages: 3));

        // Sorted by rating first, so two lists match whatever order the members are held in.
        static List<(int, string, float)> Standings() =>
            [.. Tournament.generated_members.Select(member => (member.rating, member.name, member.scores)).Order()];
    }

    [Fact]
    public void ARestartInTheFirstStageSpinsTheReelAgain()
    {
        TournamentEntries.OpenStart(session);
        // The restart comes before a stage is finished, so the whole field of 32 and stage 1 must
        // return.
        session.Hand.Click(Tournament.startTournamentWindow.playButton);

        session.Restart();
        session.WaitFor<TournamentRandomMapWindow>();

        Assert.Equal((1, 32), (Tournament.tournament_stage, Tournament.generated_members.Count));
        Assert.True(session.FinishTournament(stages: 1));
    }

    static int Coins(SO_ResourcesSet reward) => reward.GetCountData(ResourceID.Coin);

    /// <summary>
    /// Needs an open map. 0 stars puts the player out, 1 to 6 let them survive the stage.
    /// </summary>
    void Finish(int stage, int stars) =>
        session.Runtime.Invoke(() => TournamentEntries.Finish(Tournament, stage, stars));
}
