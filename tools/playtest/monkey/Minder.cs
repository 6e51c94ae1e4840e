namespace Heartwood.Playtest;

/// <summary>The sensible player who takes over from the monkey. It has only the pointer, and may not restart the game.</summary>
sealed class Minder(Session session, Antics antics, MonkeyTracks tracks)
{
    const float PatienceSeconds = 15 * 60;

    /// <summary>After so long without a new scene or quest, the guidance is not enough and other things are tried.</summary>
    const float PuzzledSeconds = 60;

    readonly Campaign campaign = new(session, new(States: 0));

    static PlayerData Save => PlayerData.Current;
    static bool IsGameComplete => StateMaps.All.All(plan => Save.StateIsCompleted(plan.Name));
    static string Whereabouts =>
        $"at quest '{Save.OpenedQuests().LastOrDefault()?.id}' and tutorial step '{Save.lastTutorialState}', with "
        + $"[{string.Join(", ", Hand.ReachableButtons().Select(button => button.Node.Name).Distinct())}] within reach";

    static int Progress => Save.states.Sum(state => state.openedQuests.Count + (state.stateCompleted ? 1 : 0));

    /// <summary>Gets so many quests further or, when none is left, to the global map.</summary>
    /// <exception cref="PlaytestException">There is no way on.</exception>
    public void LeadOn(int quests)
    {
        for (; quests > 0 && !IsGameComplete; quests--)
        {
            var before = Progress;
            Reach(() => Progress > before);
        }

        if (IsGameComplete)
            Reach(() => GlobalMapManager.Instance is not null);
    }

    /// <summary>Shuts a window that the guidance knows nothing of, or else makes the campaign's next move.</summary>
    public void Move()
    {
        if (Levels.IsInSight && WayOutOfWindow() is { } way && Ui.FindPressPoint(way) is { } point)
            session.Hand.Click(point);
        else if (!TryCampaignMove())
            antics.Flail();
        session.Step();
    }

    void Reach(Func<bool> goal)
    {
        var (start, scene, since) = (session.Seconds, Scene.Root, session.Seconds);
        while (!goal())
        {
            if (session.Seconds > start + PatienceSeconds)
                throw new PlaytestException($"No way on in scene '{Scene.Name}', {Whereabouts}.");

            if (Scene.Root != scene)
                (scene, since) = (Scene.Root, session.Seconds);
            if (session.Seconds > since + PuzzledSeconds)
            {
                since = session.Seconds;
                tracks.Tell(session, $"the minder is puzzled {Whereabouts}");
                for (var tries = 0; tries < 10; tries++)
                    antics.Poke();
            }
            Move();
        }
    }

    /// <summary>The campaign's players expect to find things as they left them, so after the monkey they may lose their way.</summary>
    bool TryCampaignMove()
    {
        try
        {
            campaign.Move();
            return true;
        }
        catch (PlaytestException failure) when (!failure.IsCertain)
        {
            tracks.Tell(session, $"the minder lost its way: {failure.Message}");
            return false;
        }
    }

    static Button? WayOutOfWindow()
    {
        var hub = UI_Map_MainManager.Instance;
        Component?[] windows =
        [
            Scene.Find<UI_SettingsWindow>(),
            hub?.skinWindow,
            hub?.tabsManager,
            hub?.factoryInfo,
            hub?.plotWindow,
            hub?.messageBoxBuilding.buildBtn is { } build && Hand.CanPress(build) ? null : hub?.messageBoxBuilding,
            hub?.messageBox_warehouseFull,
        ];
        return windows
            .Where(window => window is { Node.ActiveInScene: true })
            .SelectMany(window => window!.Node.GetAllInChildren<Button>())
            .FirstOrDefault(button => button.Node.Name is "Close" or "OK" && Hand.CanPress(button));
    }
}
