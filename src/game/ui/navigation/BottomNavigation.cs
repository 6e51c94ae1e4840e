/*
 * Runs the map's bottom tabs: which one is selected, which are locked, and which window a click
 * opens or closes. Shortly after waking, UpdateLevelInfo sets the locks from the player's level
 * and completed states; LockAll, UnlockTasks and later calls of UpdateLevelInfo change the same
 * four lock nodes, so the last call decides. The three click methods act as toggles through
 * CloseIfShown.
 */
namespace Heartwood.Game;

/// <summary>The tabs at the bottom of a state's map, each behind a lock until the player may use it.</summary>
public sealed class BottomNavigation : Component
{
    const float FirstUpdateDelay = 0.3f;

    /// <summary>
    /// Null until SelectUnit is first called, hence the null checks there.
    /// </summary>
    NavigationUnit? selectetUnit;

    public required Node tournamentLock { get; init; }
    public required Label tournamentLockText { get; init; }
    public required Label mapLockText { get; init; }
    public required IReadOnlyList<NavigationUnit> units { get; init; }
    public required Node mapLock { get; init; }
    public required Node shopLock { get; init; }
    public required Node tasksLock { get; init; }

    public void SelectUnit(NavigationUnit unit)
    {
        if (selectetUnit == unit)
            return;

        // The old tab gives up its mark and its window before the new one is marked, so two
        // windows of tabs don't overlap. A tab without a window only loses its mark.
        selectetUnit?.SetSelected(false);
        selectetUnit?.openWindow?.Active = false;
        selectetUnit = unit;
        unit.SetSelected(true);
    }

    public void UnselectAll()
    {
        foreach (var unit in units)
            unit.SetSelected(false);
    }

    /// <summary>
    /// UpdateLevelInfo undoes this for the shop and the tasks unconditionally, and for the other
    /// two if the player has got far enough.
    /// </summary>
    public void LockAll() => shopLock.Active = tasksLock.Active = tournamentLock.Active = mapLock.Active = true;

    public void UnlockTasks() => tasksLock.Active = false;

    /// <summary>Leaves only the locks that the player's level and progress call for.</summary>
    public void UpdateLevelInfo()
    {
        var tournamentLevel = GameManager.Current.levelForOpenTournament;
        shopLock.Active = tasksLock.Active = false;
        tournamentLockText.Text = $"LV {tournamentLevel}";
        mapLockText.Text = "LOCKED";
        // The stored level is one below the level it is compared as. If the tournament needs level
        // 5, a stored 3 counts as 4 and stays locked, while a stored 4 counts as 5 and opens it.
        tournamentLock.Active = Amounts.Sum(PlayerData.Current.currentLevel, 1) < tournamentLevel;
        mapLock.Active = !PlayerData.Current.StateIsCompleted(PlayerData.FirstState);
    }

    /// <summary>What a click on one of the locks tells the player, who cannot see what would open it.</summary>
    public string WhyLocked(Node tabLock) =>
        tabLock == tournamentLock
            ? $"The tournament opens at level {GameManager.Current.levelForOpenTournament}. Play on to level up!"
        : tabLock == mapLock ? "Finish your first state to open the map of states."
        : "This opens as soon as the tutorial is over.";

    public void ClickOnStore()
    {
        var shop = UI_Map_MainManager.Current.skinWindow.Node;
        if (!CloseIfShown(shop))
            shop.Active = true;
    }

    public void ClickOnAchievements()
    {
        var achievements = UI_Map_MainManager.Current.achievementsWindow;
        if (!CloseIfShown(achievements.Node))
            achievements.Open();
    }

    public void ClickOnTournament()
    {
        // Without a tournament manager or its window the click does nothing. CloseIfShown comes
        // last in the condition because it has an effect: it closes an open window and so keeps it
        // from being opened again.
        if (TournamentManager.instance?.startTournamentWindow is { } start && !CloseIfShown(start.Node))
            start.Open();
    }

    /// <summary>
    /// Waits in real seconds, so the locks are set even while the game's time scale is 0.
    /// </summary>
    protected override void OnWake() => After(Wait.RealSeconds(FirstUpdateDelay), UpdateLevelInfo);

    /// <summary>
    /// True means that the window was open and has now been closed, with every tab unmarked; false
    /// means that nothing was done and the caller may open it.
    /// </summary>
    bool CloseIfShown(Node window)
    {
        if (!window.Active)
            return false;

        UnselectAll();
        window.Active = false;
        return true;
    }
}
