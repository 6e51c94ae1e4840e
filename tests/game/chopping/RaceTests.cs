/*
 * Plays the tree-felling race in a game session and checks who wins, how time runs, which names
 * the boards show and how the rule switches change the verdict. Open stages the named scene and
 * returns its CompetManager, a Racer then plays the player's side to the result, and the
 * assertions follow. The verdict, the time scale and the save are read from statics, so they mean
 * something only after the step that sets them and while that test's session lives.
 */
using Heartwood.Playtest;

namespace Heartwood.Game.Tests;

public sealed class RaceTests
{
    /// <summary>
    /// Scene names rather than scenes are handed to the theories; Open looks the scene up again by
    /// its name.
    /// </summary>
    public static TheoryData<string> Races => [.. RaceScene.Scenes.Select(scene => scene.Name)];

    [Theory]
    [MemberData(nameof(Races))]
    public void TheFirstToFinishWinsWhileTimeHurriesTheBot(string scene)
    {
        using var session = Session.Game(new() { Variants = [Staging.Chainsaw] });
        var race = Open(session, scene);
        var fastest = 0f;
        // The scale is back at 1 by the time the result shows, so the peak has to be caught while
        // the race is being stepped.
        session.Stepped += () => fastest = Math.Max(fastest, Time.Scale);

        session.PlayToResult(Racer.Play);

        Assert.True(UI_FinalWindow.last_result_is_win);
        // Three facts in one comparison: the scale reached its maximum, it returned to 1, and the
        // rival's time equals the player's, although only the player finished.
        Assert.Equal((race.MaxTimeScale, 1, race.PlrTime), (fastest, Time.Scale, race.EnmTime));
        Assert.True(SkinSystem.CurrentSkin?.isChainsaw);
        Assert.False(race.PlayerTree.Slicer.isChainsaw || race.PlayerTree.Slicer.canSlice);
        // Dividing by the top time scale turns the bot's interval into real time: 1.0 at a scale
        // of 2 gives 0.5, which just passes.
        Assert.True(session.WaitFor<ChopBot>().HitInterval.X / race.MaxTimeScale >= 0.5f);
        Assert.Equal(("Jack", race.RivalName), (StampedBoard("Felled first!"), StampedBoard("Felled second")));
    }

    [Theory]
    [MemberData(nameof(Races))]
    public void TheBotBeatsAnIdlePlayerButTakesItsTime(string scene)
    {
        using var session = Session.Game();
        var race = Open(session, scene);

        session.PlayToResult(Racer.Idle);

        Assert.False(UI_FinalWindow.last_result_is_win);
        // Both bounds are inclusive. They hold the bot to a pace that a change to its interval or
        // to the tree could break.
        Assert.InRange(race.EnmTime, 13, 35);
        // The null says that no board is stamped second, as an idle player never finishes.
        Assert.Equal((race.RivalName, null), (StampedBoard("Felled first!"), StampedBoard("Felled second")));
    }

    /// <summary>The final is run against the one rival left in the standings, and the race calls them by that name.</summary>
    [Theory]
    [MemberData(nameof(Races))]
    public void TheRaceNamesItsRivalAsTheStandingsDo(string scene)
    {
        using var session = Session.Game();
        var race = Open(session, scene);
        // Fails unless exactly one member of the standings is not the player, so the name below
        // cannot be picked from several.
        var rival = Assert.Single(TournamentManager.Current.generated_members, member => !member.isPlayer).name;
        var hint = session.WaitFor<CompetTutorial>().fingerObject;

        session.PlayToResult(Racer.Idle);

        Assert.Equal((rival, null), (StampedBoard("Felled first!"), StampedBoard("Felled second")));
        Assert.Contains(rival, hint.GetAllInChildren<Label>(includeInactive: true).Single(IsAdvice).Text);
        Assert.StartsWith(rival, race.FinalWindow.achievedText.Text);
        // Catches a label left with the general word in place of the name. The test ignores case,
        // so a competitor whose own name held that word would fail it too.
        Assert.DoesNotContain(
            Scene.FindAll<Label>(),
            label => label.Text.Contains("rival", StringComparison.OrdinalIgnoreCase)
        );

        static bool IsAdvice(Label label) => label.Node.Parent?.Name == "Advice";
    }

    /// <summary>Whose board carries the stamp, if any does.</summary>
    static string? StampedBoard(string stamp) =>
        Scene
            .FindAll<Label>()
            .FirstOrDefault(label => label.Text == stamp)
            ?.Node.Parent?.GetAllInChildren<Label>()
            .Select(label => label.Text)
            .FirstOrDefault(name => name == "Jack" || TournamentTable.Rivals.Contains(name));

    [Fact]
    public void NothingMovesBeforeTheStartWhichIsOfferedOnEveryVisit()
    {
        using var session = Session.Game();
        var race = Open(session, RaceScene.Standing.Name);
        // Set after the scene has opened, so the assertion sees only what is added from here on:
        // 99 must become 100, which shows that a high count does not stop the offer.
        PlayerData.Current.C_tutorialShowed = 99;

        Feller.Swipe(session, race.PlayerTree.Slicer);
        session.Wait(6);

        Assert.Equal((0, 0, 0, 0), (race.PlrChops, race.EnmChops, race.Timer, Time.Scale));
        Assert.Equal(100, PlayerData.Current.C_tutorialShowed);
    }

    /// <summary>
    /// The rival's chop count is fixed at 3. Without slices the first tree cut decides: 9 chops
    /// still win when the player is first, and 1 chop loses when the rival is. With slices the
    /// fewer chops win whoever is first: 4 lose, 2 win, and 3 against 3 goes to the player. The
    /// last row sets both switches and shows that slices prevail.
    /// </summary>
    [Theory]
    [InlineData(true, false, true, 9, true)]
    [InlineData(true, false, false, 1, false)]
    [InlineData(false, true, true, 4, false)]
    [InlineData(false, true, false, 3, true)]
    [InlineData(true, true, false, 2, true)]
    public void TheOtherRulesGoByTheFirstCutOrByTheChops(
        bool stopAtCut,
        bool bySlices,
        bool playerFirst,
        int chops,
        bool wins
    )
    {
        using var session = Session.Game();
        var authored = Open(session, RaceScene.Standing.Name);
        session.WaitFor<CompetTutorial>().Destroy();
        var (own, rivals) = (authored.PlayerTree, authored.EnemyTree);
        // Borrows the staged scene's trees and window but sets its own rules. Started is set here
        // because the tutorial has been removed and nobody presses start.
        var race = Scene.Root.Add(
            new CompetManager
            {
                FinalWindow = authored.FinalWindow,
                PlayerTree = own,
                EnemyTree = rivals,
                RivalName = authored.RivalName,
                MaxTimeScale = 2,
                StopAtCut = stopAtCut,
                CompetBySlices = bySlices,
                Started = true,
            }
        );
        (own.Slicer.Tree.chopID, rivals.Slicer.Tree.chopID) = (chops, 3);
        session.Step(2);

        Shorten(playerFirst ? own : rivals);
        // By the first cut, one shortened tree ends the race; by slices the window must stay
        // closed until both are down.
        Assert.Equal(!bySlices, race.FinalWindow.isOpen);
        Shorten(playerFirst ? rivals : own);

        Assert.Equal((true, wins), (race.FinalWindow.isOpen, UI_FinalWindow.last_result_is_win));

        // Half the height is enough to count as cut, and the wait lets the manager notice it
        // before the next assertion.
        void Shorten(CompetManager.TreeDescription tree)
        {
            tree.TreeObject.LocalScale = new(0.5f);
            session.Wait(2.5f);
        }
    }

    /// <summary>The player's tree is measured by the colliders that are switched on, and each measure is logged.</summary>
    [Fact]
    public void ThePlayersTreeIsMeasuredByItsLiveCollidersAndLogged()
    {
        using var session = Session.Game();
        var race = Open(session, RaceScene.Standing.Name);
        List<string> lines = [];
        // Subscribed before the race starts, so that a measure logged at the start is caught.
        Log.Written += entry => lines.Add(entry.Message);
        session.Runtime.Invoke(session.WaitFor<CompetUI>().StartGame);
        session.Step(2);

        var tree = race.PlayerTree;
        Assert.Contains($"{tree.CurrHeight} : {tree.MaxHeight}", lines);
        // The colliders stay in the tree and are only switched off, so a size of 0 proves that
        // disabled ones are left out.
        session.Runtime.Invoke(() =>
            tree.TreeObject.GetAllInChildren<Collider>().ForEach(piece => piece.Enabled = false)
        );
        Assert.Equal(0, CompetManager.TreeSizeAlongAxis(tree));
    }

    static CompetManager Open(Session session, string scene)
    {
        Catalogue.Named(scene).Stage(session);
        return session.WaitFor<CompetManager>();
    }
}
