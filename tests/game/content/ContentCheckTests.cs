/*
 * Checks the authored content as a whole: the states and their quest lines, the scenes, sounds,
 * icons and tournament, and whether the rules hold code that nothing uses. Most tests open the map
 * in the inherited session, because the managers they read through Current belong to it, and use
 * InTheStates to search every state's tree without playing it. A check usually turns each fault
 * into a sentence and passes the sequence to AssertNone, which reports them all in one failure.
 * The two tests of unused code rely on ClassCensus and compare its findings with the Dormant marks
 * in both directions.
 */
using System.Reflection;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;
using System.Text.RegularExpressions;
using Heartwood.Playtest;
using Xunit.Abstractions;
using static Heartwood.Content.ResourceTable;

namespace Heartwood.Game.Tests;

/// <summary>Names every dangling reference in the content before a player meets it.</summary>
public sealed partial class ContentCheckTests(ITestOutputHelper output) : SessionTest
{
    /// <summary>
    /// One case for each state, so that a faulty state fails under its own name. The lookup by
    /// Single needs those names to be unique.
    /// </summary>
    public static TheoryData<string> States => [.. StateMaps.All.Select(plan => plan.Name)];

    [Theory]
    [MemberData(nameof(States))]
    public void AStateIsSound(string state)
    {
        var plan = StateMaps.All.Single(each => each.Name == state);
        MapEntries.Open(session, plan);

        // MapManager.Current is read only after the state has been opened, as the check compares
        // the plan with the map now running.
        AssertNone(new StateCheck(plan, MapManager.Current).Faults());
    }

    [Fact]
    public void ALineAsksForWhatABuildingTakesBeforeItSendsThePlayerThere()
    {
        session.OpenMap();
        var (trimming, peeling, sawing) = (Works.BranchRemover, Works.BarkRemover, Works.BarsCreator);
        // Builds a copy of one state's plan with its quest line replaced, and returns the IDs of
        // the resulting steps. Build steps are dropped because the test writes them itself; what
        // remains is the tries and stocks, including those that the line adds of its own accord.
        static string[] Line(Func<QuestLine, QuestLine> write) =>
            [
                .. StateBuilder
                    .Dormant(Wisconsin.Plan with { Quests = map => write(new QuestLine(map)) })
                    .Manager.quests_line.Select(quest => quest.GetID())
                    .Where(id => !id.StartsWith("Build", StringComparison.Ordinal)),
            ];

        // The first cell's four trees are enough to trim, but the logs have yet to be made.
        Assert.Equal(
            ["Stock 3 Log before Try BarkRemover", "Try BarkRemover"],
            Line(line => line.StartingAt((0, 1)).Build(trimming, 1, "").Build(peeling, 1, "").TryOut(peeling, ""))
        );
        // The wish for 12 Balk is worked back through the three buildings to 9 of each earlier
        // good, and the steps come out in the order in which the goods are made. No starting cell
        // is given here, so the felled trees have to be asked for as well.
        Assert.Equal(
            [
                "Stock 9 FelledTree before Stock 12 Balk",
                "Stock 9 Log before Stock 12 Balk",
                "Stock 9 CleanLog before Stock 12 Balk",
                "Stock 12 Balk",
            ],
            Line(line =>
                line.Build(trimming, 1, "").Build(peeling, 1, "").Build(sawing, 1, "").Stock(Balk.Amount(12), "")
            )
        );
    }

    /// <summary>
    /// Every step of every state's line, as the player meets it. The line works its steps out from the stock that a
    /// player who follows it holds, so a change to the rules of stock or loads that was meant to change nothing shows
    /// here. A change that is meant is written to the listing beside the test's assembly, to replace this one.
    /// </summary>
    [Fact]
    public void TheStatesLinesAskForWhatTheyAskedBefore()
    {
        session.OpenMap();
        using var recorded = typeof(ContentCheckTests).Assembly.GetManifestResourceStream("quest-lines.txt")!;
        // The listing is joined with bare line feeds, so the recorded text is brought to the same
        // endings; a checkout with other endings would otherwise differ on every line.
        var expected = new StreamReader(recorded).ReadToEnd().ReplaceLineEndings("\n");
        // The null put before each state's quests becomes its heading, so a state without quests
        // still appears. The opening quests come before the main line, and a change in the order
        // of states or steps counts as a difference.
        var listing = string.Join(
            "",
            from plan in StateMaps.All
            let map = StateBuilder.Dormant(plan).Manager
            from quest in map.start_game_quests_line.Concat(map.quests_line).Prepend(null)
            select quest is null ? $"# {plan.Name}\n" : $"{Step(quest)}\n"
        );

        // Written before the assertion, which throws on a difference and would leave no new
        // listing behind.
        if (listing != expected)
            File.WriteAllText(Path.Combine(AppContext.BaseDirectory, "quest-lines.txt"), listing);
        Assert.Equal(expected, listing);

        // A quest without an amount keeps an empty third field, so the helper message is always
        // the fourth.
        static string Step(Quest_Base quest) =>
            string.Join(
                " | ",
                quest.GetType().Name,
                quest.GetID(),
                quest is AmountQuest amount ? $"{amount.targetResource.count} {amount.targetResource.resource.id}" : "",
                quest.ui_helperMessage
            );
    }

    /// <summary>The building that completes a state goes by its own name in every text that speaks of it.</summary>
    [Fact]
    public void TheHeadOfficeGoesByItsNameInEveryText()
    {
        session.OpenMap();
        // Every level of every such building, in all states, must share one name; a second
        // spelling fails here before any text is searched.
        var name = Assert.Single(
            InTheStates<Grade_Office>()
                .SelectMany(office => office.upgradeLine)
                .Select(level => level.ui_name)
                .Distinct()
        );
        var words = name.Split(' ');
        // Matches the last word of the name where the words before it are missing. For a name such
        // as 'Head Office' the pattern finds 'the office' but passes 'head office', in any case of
        // letters.
        var nickname = new Regex($"(?<!{string.Join(' ', words[..^1])} ){words[^1]}", RegexOptions.IgnoreCase);
        // Inactive nodes are included so that closed windows are read too. Tips, window messages
        // and quest helpers are taken from their fields, since they need not be on a label yet.
        string[] texts =
        [
            .. Scene.Root.GetAllInChildren<Label>(includeInactive: true).Select(label => label.Text),
            .. Scene.PersistentRoot.GetAllInChildren<Label>(includeInactive: true).Select(label => label.Text),
            .. Scene
                .PersistentRoot.GetAllInChildren<LoadingScreen>(includeInactive: true)
                .SelectMany(cover => cover.tips),
            .. Scene.Root.GetAllInChildren<NewBuildingsWindow>(includeInactive: true).Select(window => window.message),
            .. InTheStates<MapManager>()
                .SelectMany(map => map.start_game_quests_line.Concat(map.quests_line))
                .Select(quest => quest.ui_helperMessage),
        ];

        AssertNone(
            texts
                .Where(text => nickname.IsMatch(text))
                .Select(text => $"'{text}' does not call it the {name.ToLowerInvariant()}.")
        );
    }

    [Fact]
    public void TheStatesUseEveryKindOfGateAndOfProduction()
    {
        session.OpenMap();
        var parts = InTheStates<Component>();
        // These are exact types, so a gate counts as used only when it is itself placed in a
        // state, not when a class derived from it is.
        var used = parts.Select(part => part.GetType());
        // The two base classes are not subclasses of themselves and so are not asked for. A new
        // gate must be placed in some state or marked dormant.
        var gates = typeof(MapCell)
            .Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(CellHider_Base)) || type.IsSubclassOf(typeof(MPO_Blocker_Base)))
            .Where(type => type.GetCustomAttribute<DormantAttribute>() is null);

        AssertNone(gates.Except(used).Select(gate => $"No state uses {gate.Name}."));
        AssertNone(
            Works
                .All.Select(works => works.Id)
                .Except(parts.OfType<MapGrade>().Select(grade => grade.id))
                .Select(id => $"No state has a {id}.")
        );
        Assert.Contains(typeof(Grade_AutomaticMode), used);
    }

    [Fact]
    public void AnyStatePaysForAnyOther()
    {
        // Single also makes sure that each plan has exactly one entry, and so one price, among the
        // global states.
        var prices = StateMaps.All.Select(plan => GlobalStates.All.Single(state => state.SceneName == plan.Name).Gems);

        // Comparing with the highest price covers every pair: with prices of 5 and 20, each reward
        // must hold at least 20 gems.
        AssertNone(
            from plan in StateMaps.All
            where plan.CompletionReward.GetCountData(ResourceID.Gem) < prices.Max()
            select $"{plan.Name} does not pay for the dearest state."
        );
    }

    [Fact]
    public void EverySceneIsWithinAPlayersReach()
    {
        session.OpenMap();
        var (director, tournament) = (ScenesLoader.Current, TournamentManager.Current);
        // The scenes that something shown here can open: loading, the director, the states, the
        // felling scene for each state's season, the recipes of the buildings and the tournament.
        // A new way into a scene must be added here, or its scenes are reported as unreachable.
        string[] reached =
        [
            FirstLoading.FirstScene,
            FirstLoading.StartScene,
            director.GlobalMapSceneName,
            director.TransportationTreesScene,
            .. StateMaps.All.Select(plan => plan.Name),
            .. StateMaps.All.Select(plan =>
                plan.Season == Season.Winter
                    ? director.ExtractionTreesScene_Winter
                    : director.ExtractionTreesScene_Summer
            ),
            .. InTheStates<UpgradeData_Mechanics>().SelectMany(recipe => recipe.scenes),
            .. tournament.scenes_stack.Concat(tournament.scenes_stack_for_final).Select(scene => scene.scene_name),
        ];

        // The director can load goods onto a truck, but no cell yields any.
        string[] unused = [director.ExtractionResourcesScene_Summer, director.ExtractionResourcesScene_Winter];
        var sites = InTheStates<MPO_FellingSite>();

        // What is left after the known routes must be played by some felling site on a map; the
        // sites are asked last because they answer for a scene by name rather than list their
        // scenes.
        AssertNone(
            from scene in SceneCatalogue.Names.Except(reached).Except(unused)
            where !sites.Exists(site => site.Plays(scene))
            select $"Nothing leads to '{scene}'."
        );
    }

    [Fact]
    public void EverySceneBuildsUnderANameOfItsOwn()
    {
        session.OpenMap();
        // Set before anything is built, so that every scene is built with a reward already in
        // place.
        ScenesLoader.Current.SetReward(null, Staging.UsualReward);
        var director = ScenesLoader.Current;
        string[] asked =
        [
            director.GlobalMapSceneName,
            director.ExtractionTreesScene_Summer,
            director.ExtractionTreesScene_Winter,
            director.TransportationTreesScene,
        ];

        AssertNone(StateCheck.Repeated(SceneCatalogue.Names).Select(name => $"Two scenes are called '{name}'."));
        // The director asks for scenes by name, so each name it holds must be in the catalogue.
        AssertNone(asked.Except(SceneCatalogue.Names).Select(name => $"The director's scene '{name}' is missing."));
        // Each scene is built inside the running game under a fresh root. One that throws fails
        // the test, and Assert.All goes on to the rest, so all failures are reported together.
        Assert.All(SceneCatalogue.All, scene => session.Runtime.Invoke(() => scene.Build(new Node(scene.Name))));
    }

    [Fact]
    public void AClassThatNothingBuildsIsMarkedDormant()
    {
        session.OpenMap();
        var built = new HashSet<Type>();
        // The census runs templates and needs the scenes of this launch, so both the building and
        // the walk happen inside the call; the result leaves through the captured variable.
        session.Runtime.Invoke(() =>
            built = ClassCensus.Built(
                SceneCatalogue.All.Select(scene =>
                {
                    var root = new Node(scene.Name);
                    scene.Build(root);
                    return root;
                })
            )
        );
        var dormant = ClassCensus.Candidates.Where(IsDormant).ToList();

        foreach (var type in dormant)
            output.WriteLine($"{type.Name}: {Dormant(type)!.Why}");
        // The mark has to agree with the census both ways: a class that is not built needs it, and
        // a class that is built must not carry it. The second check catches marks left behind when
        // a class comes into use.
        AssertNone(
            ClassCensus
                .Candidates.Where(type => !built.Contains(type) && !IsDormant(type))
                .Select(type => $"Nothing builds {type.Name}: remove it, or mark it [Dormant] with the reason.")
        );
        AssertNone(dormant.Where(built.Contains).Select(type => $"{type.Name} is built, but marked [Dormant]."));

        // A class nested in a dormant one goes with it.
        static bool IsDormant(Type type) => Dormant(type) is not null;
        // Climbs outwards until a class carries the mark, so the reason printed for a nested class
        // may be that of the class around it.
        static DormantAttribute? Dormant(Type type) =>
            type.GetCustomAttribute<DormantAttribute>() ?? (type.DeclaringType is { } outer ? Dormant(outer) : null);
    }

    [Fact]
    public void APublicMemberThatNothingCallsIsMarkedDormant()
    {
        // Needs no map, as it reads compiled code only. The mark is passed in so that calls made
        // from dormant code do not keep a member alive; marked members that nothing calls are
        // still in the result.
        var uncalled = ClassCensus.Uncalled(member => member.IsDefined(typeof(DormantAttribute)));
        var marked = uncalled.Where(member => member.IsDefined(typeof(DormantAttribute))).ToList();

        foreach (var member in marked)
            output.WriteLine($"{Name(member)}: {member.GetCustomAttribute<DormantAttribute>()!.Why}");
        AssertNone(
            uncalled
                .Except(marked)
                .Select(member => $"Nothing calls {Name(member)}: remove it, or mark it [Dormant] with the reason.")
        );
        // The reverse check: a mark is accepted only on a member that the census lists as
        // uncalled. Overrides and interface work are not judged there, so a mark on one of them
        // fails here too.
        AssertNone(
            // The compiler repeats an extension's attributes on a class of its own.
            from type in typeof(MapCell).Assembly.GetTypes()
            where !type.Name.StartsWith('<')
            from member in type.GetMembers(
                BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.DeclaredOnly
            )
            where member is not Type && member.IsDefined(typeof(DormantAttribute)) && !uncalled.Contains(member)
            select $"{Name(member)} is called, but marked [Dormant]."
        );

        // Parameter types are included for methods, so that overloads can be told apart in the
        // report.
        static string Name(MemberInfo member) =>
            member is MethodInfo method
                ? $"{method.DeclaringType!.Name}.{method.Name}({string.Join(", ", method.GetParameters().Select(each => each.ParameterType.Name))})"
                : $"{member.DeclaringType!.Name}.{member.Name}";
    }

    [Fact]
    public void EverySoundThatTheCodeNamesHasABank()
    {
        session.OpenMap();
        // Only whole literals are seen. A key put together at run time from pieces is not checked
        // here.
        var keys = new[] { typeof(MapCell).Assembly, typeof(StateMaps).Assembly }
            .SelectMany(Literals)
            .Where(text => SoundKey().IsMatch(text))
            .Distinct()
            .ToList();

        // Proves that the scan finds keys at all; with an empty list the next check would pass
        // without testing anything.
        Assert.Contains("generic:click", keys);
        AssertNone(
            keys.Where(key => SoundsManager.RandomClipFromBank(key) is null).Select(key => $"No sound bank '{key}'.")
        );
    }

    [Fact]
    public void NoTwoResourcesShareAnIcon()
    {
        var resources = ResourceTable.Prices.Select(entry => entry.resource).ToList();

        // The count includes the resource itself, so more than one means shared, and both sharers
        // are named. A missing icon is reported in the same way.
        AssertNone(
            resources
                .Where(resource => resource.icon is null || resources.Count(other => other.icon == resource.icon) > 1)
                .Select(resource => $"{resource.id} has no icon of its own.")
        );
    }

    [Fact]
    public void EveryMechanicOfTheTournamentHasACardAndAScene()
    {
        session.OpenMap();
        var tournament = TournamentManager.Current;
        var (rounds, finals) = (tournament.scenes_stack, tournament.scenes_stack_for_final);
        var cards = tournament.randomSceneWindow.scrollingList.Cards.Select(card => card.typeMechanic).ToList();
        var playable = rounds.Concat(finals).Select(scene => scene.type).ToList();
        TypeMechanics[] races = [TypeMechanics.Vert_Challenge, TypeMechanics.Horis_Challenge];

        // Cards and scenes must match in both directions: a mechanic without a card could not be
        // shown, and a card without a scene could not be played.
        AssertNone(playable.Except(cards).Select(type => $"{type} has no card."));
        AssertNone(cards.Except(playable).Select(type => $"{type} has no scene."));
        AssertNone(races.Except(finals.Select(scene => scene.type)).Select(type => $"The final has no {type}."));
        // The fallback has to be among the ordinary rounds; finding it only in a final would not
        // do.
        Assert.Contains(rounds, scene => scene.type == TournamentManager.FallbackMechanics);
        AssertNone(
            rounds
                .Concat(finals)
                .Select(scene => scene.scene_name)
                .Except(SceneCatalogue.Names)
                .Select(name => $"The tournament's scene '{name}' is missing.")
        );
    }

    [Fact]
    public void TheRivalsFillATournamentUnderNamesOfTheirOwn()
    {
        var names = TournamentTable.Rivals.Append(TournamentMember.defaultPlayerName).ToList();

        Assert.Distinct(names);
        // The player is counted among the names, so a field of 8 would need at least 7 rivals.
        Assert.True(names.Count >= TournamentManager.FieldSize);
    }

    /// <summary>
    /// Builds all the states on each call and returns what it finds in their trees, inactive parts
    /// included. Keep the list when several checks share it, as the test of gates does.
    /// </summary>
    static List<T> InTheStates<T>()
        where T : class =>
        [
            .. StateMaps.All.SelectMany(plan =>
                StateBuilder.Dormant(plan).Root.GetAllInChildren<T>(includeInactive: true)
            ),
        ];

    /// <summary>
    /// The sequence is often lazy, so the checks themselves run during the join. No faults give an
    /// empty report, which passes; a fault must therefore never be an empty string.
    /// </summary>
    static void AssertNone(IEnumerable<string> faults)
    {
        var report = string.Join('\n', faults);
        Assert.True(report == "", report);
    }

    /// <summary>Every string literal in an assembly's code.</summary>
    static IEnumerable<string> Literals(Assembly assembly)
    {
        using var file = new PEReader(File.OpenRead(assembly.Location));
        var metadata = file.GetMetadataReader();
        // Walks the assembly's heap of user strings, where the literals loaded by code are kept.
        // It starts at 1 because offset 0 holds the heap's empty entry, and stops when the next
        // handle is nil. The file stays open until the caller has finished enumerating.
        for (var handle = MetadataTokens.UserStringHandle(1); !handle.IsNil; handle = metadata.GetNextHandle(handle))
            yield return metadata.GetUserString(handle);
    }

    /// <summary>
    /// Letters, a colon, then at least two word characters of which the first is no digit:
    /// 'generic:click' matches, while '12:30' and 'a:b' do not. Any other literal of this shape is
    /// taken for a sound key and will need a bank.
    /// </summary>
    [GeneratedRegex(@"^[A-Za-z]+:[A-Za-z_]\w+$")]
    private static partial Regex SoundKey();
}
