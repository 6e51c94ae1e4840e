namespace Heartwood.Playtest;

/// <summary>
/// Plays a new game with nothing but the pointer, doing whatever its guidance says next. Every move starts from what
/// is on the screen and not from a plan, so the campaign can be cut short anywhere and goes on after a restart.
/// </summary>
public sealed partial class Campaign(Session session, CampaignRules rules)
{
    /// <summary>The variant in which the player loses all coins and stock now and then, and has to find a way on.</summary>
    public const string Setbacks = "setbacks";

    /// <summary>The variant in which the player buys the later states in the opposite order.</summary>
    public const string Backwards = "backwards";

    const int QuestsBetweenSetbacks = 11;

    /// <summary>What a person takes to read a box or a result before clicking.</summary>
    const float ReadingSeconds = 2;
    const float StuckSeconds = 15 * 60;
    const int FirstLaunchSeconds = 40;
    const int LongestLaunchSeconds = 420;
    const int LongestSecondsAway = 90;

    readonly Random whim = new(session.Options.Seed);
    readonly List<StateDiary> diaries = [new(PlayerData.FirstState)];
    int completedStates;
    (int Quests, float At) lastProgress;

    public IReadOnlyList<StateDiary> Diaries => diaries[..completedStates];
    public int Restarts { get; private set; }

    /// <summary>Told of every quest and scene, for following a campaign as it goes.</summary>
    public Action<string>? Narrate { get; init; }

    static PlayerData Save => PlayerData.Current;
    StateDiary Diary => diaries[^1];
    IEnumerable<StatePlan> Route =>
        session.Has(Backwards) ? [StateMaps.All[0], .. StateMaps.All.Skip(1).Reverse()] : StateMaps.All;

    /// <summary>After the last state asked for, the next one is bought and entered, if there is one.</summary>
    bool IsOver =>
        completedStates >= rules.States
        && (
            completedStates == StateMaps.All.Count || MapManager.Instance is { IsUp: true } && !Save.StateIsCompleted()
        );

    public void Play()
    {
        session.Stepped += () => Diary.Frames++;
        session.Stepped += WatchForShortages;

        // The first launch is short, so that it ends inside the tutorial.
        for (var longest = FirstLaunchSeconds; ; longest = LongestLaunchSeconds)
        {
            var end = session.Seconds + whim.Next(1, longest);
            if (!session.Interrupt(PlayOn, when: () => rules.Restarts && session.Seconds > end))
                return;

            Tell($"restart in {Scene.Name}");
            session.Restart(TimeSpan.FromSeconds(whim.Next(LongestSecondsAway)));
            Restarts++;
        }
    }

    /// <summary>Makes the one move that the screen calls for; a level is played to its end.</summary>
    public void Move()
    {
        session.WaitUntilInSight();
        if (session.ClearTheWay() || PlayTournament())
            return;

        if (MapManager.Instance is not null)
            MoveOnStateMap();
        else if (GlobalMapManager.Instance is not null)
            MoveOnGlobalMap();
        else
            PlayScene();
        session.Step();
    }

    void PlayOn()
    {
        while (!IsOver)
        {
            session.WaitUntilInSight();
            CheckProgress();
            Move();
        }
    }

    void CheckProgress()
    {
        var quests = QuestsOpened();
        if (quests != lastProgress.Quests)
        {
            lastProgress = (quests, session.Seconds);
            Tell($"quest {Save.OpenedQuests().LastOrDefault()?.id}");
            if (session.Has(Setbacks) && (quests + session.Options.Seed) % QuestsBetweenSetbacks == 0)
            {
                session.Runtime.Invoke(LoseEverything);
                setbackAtQuest = quests;
                Tell("setback: everything lost");
            }
        }
        else if (session.Seconds > lastProgress.At + StuckSeconds)
        {
            throw new PlaytestException(
                $"Stuck at quest '{Save.OpenedQuests().LastOrDefault()?.id}' in scene '{Scene.Name}'."
            );
        }
    }

    static void LoseEverything()
    {
        Save.State().collectedResources.Clear();
        Save.AddCoins(-Save.coins);
        EventsManager.Instance?.Send_SIGNAL(EventSignal.ChangeCompletedResources);
    }

    void MoveOnGlobalMap()
    {
        session.ArriveOnGlobalMap();
        if (session.ClearTheWay())
            return;

        if (completedStates < Math.Min(diaries.Count, rules.States) && Save.StateIsCompleted(Diary.State))
        {
            Diary.Close(Save);
            completedStates++;
        }

        if (Route.FirstOrDefault(plan => !Save.StateIsCompleted(plan.Name)) is not { Name: var next })
            return;

        if (Diary.State != next)
            diaries.Add(new(next));
        if (!Save.states.ContainsStateMap(next))
            session.BuyState(next);
        session.EnterState(next);
    }

    void PlayScene()
    {
        var (kind, start) = (ScenesLoader.Current.CurrentTypeScene, session.Seconds);
        var result = session.PlayToResult(
            Catalogue.Named(Scene.Name).Play ?? throw new PlaytestException($"'{Scene.Name}' has no player.")
        );
        Tell($"  {Scene.Name} {(UI_FinalWindow.last_result_is_win ? "won" : "lost")} in {session.Seconds - start:0} s");
        session.Wait(ReadingSeconds);

        // The piggy bank may come up over the result.
        session.ClearTheWay();
        if (result.Buttons.Choices == ResultChoices.TryAgain)
        {
            session.TryAgain(result);
            return;
        }

        if (Hand.CanPress(result.GetBonusAD.BonusButton) && FeelsLikeAnAd())
            WatchAd(result.GetBonusAD.BonusButton);
        session.GoOn(result);
        Diary.Played(kind);
    }

    /// <returns>Whether one of the tournament's windows was open.</returns>
    bool PlayTournament()
    {
        if (TournamentManager.instance is not { } cup)
            return false;

        Component[] underWay = [cup.randomSceneWindow, cup.leaderboardWindow, cup.tournamentRewardWindow];
        if (Array.Exists(underWay, window => window.Node.Active))
            session.FinishTournament();
        else if (cup.startTournamentWindow.Node.Active)
            session.PlayTournament();
        else
            return false;

        Tell($"  tournament left at stage {cup.tournament_stage}");
        Diary.Played(TypeScene.Tournament);
        return true;
    }

    bool FeelsLikeAnAd() => rules.WatchesAds && whim.Next(4) == 0;

    void WatchAd(Button offer)
    {
        session.Hand.Click(offer);
        session.WaitUntil(() => Scene.Find<PlaceholderAdCard>() is { IsShowing: true }, "the advertisement");
        session.WaitUntil(() => Scene.Find<PlaceholderAdCard>() is not { IsShowing: true }, "the advertisement to end");
    }

    void Tell(string news)
    {
        if (Narrate is null || GameManager.Instance is null)
            return;

        var stock = Save.GetCollectedResources()
            .Where(entry => entry.count > 0)
            .Select(entry => $"{entry.count} {entry.id}");
        Narrate(
            $"{TimeSpan.FromSeconds(session.Seconds):h\\:mm\\:ss} {news, -52} level {Save.currentLevel + 1}, {Save.coins} coins, {string.Join(", ", stock)}"
        );
    }
}
