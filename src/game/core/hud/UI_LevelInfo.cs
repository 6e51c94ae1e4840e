/*
 * Polls the player data on each update, so whatever changes it need not notify this component. A
 * level-up comes first, charging the threshold and saving. The display is then redrawn only if
 * level or experience differs from the pair last shown, so a new level appears in the same frame.
 */
namespace Heartwood.Game;

/// <summary>Shows the player's level, and turns gathered experience into new levels, one a frame.</summary>
public sealed class UI_LevelInfo : Component
{
    (int Level, int Experience)? shown;

    public required Label levelText { get; init; }
    public required Label expText { get; init; }
    public required Image levelSlider { get; init; }

    static PlayerData plData => PlayerData.Current;

    /// <summary>The experience that has to be exceeded to leave the present level; none at the top of the table.</summary>
    static int? Threshold =>
        GameManager.Current.expForLevels is var table && plData.currentLevel >= 0 && plData.currentLevel < table.Count
            ? table[plData.currentLevel]
            : null;

    protected override void OnUpdate()
    {
        if (Threshold is { } threshold && plData.expForNextLevel > threshold)
            LevelUp(threshold);
        if (shown != (plData.currentLevel, plData.expForNextLevel))
            Show(plData.currentLevel, plData.expForNextLevel);
    }

    static void LevelUp(int cost)
    {
        plData.AddExp(-cost);
        plData.currentLevel++;

        // The level counts from zero and has already been raised here: a stored 2 is level 3 to
        // the player and meets the first case.
        if (
            TutorialManager.Instance is { } tutorial
            && (tutorial.currentState, plData.currentLevel + 1)
                is
                    (TutorialState_AwaitLevel3, >= 3)
                    or
                    (TutorialState_AwaitLevel6, >= 6)
        )
            tutorial.NextState();

        plData.SaveData();
        UI_Map_MainManager.Instance?.bottomNavigation.UpdateLevelInfo();
    }

    void Show(int level, int experience)
    {
        shown = (level, experience);
        levelText.Text = $"{Amounts.Sum(level, 1)}";
        expText.Text = Threshold is null ? "" : $"{experience}";
        // With no threshold the quotient is null, so the bar stands full.
        levelSlider.FillAmount = (float)experience / Threshold ?? 1;
    }
}
