/*
 * Asks the player to accept or decline a quest, showing its helper message through
 * QuestWindow.Show. Either answer hides the window before the caller's action runs, and declining
 * also stores that the map's quest panel may be shown.
 */
namespace Heartwood.Game;

/// <summary>Asks whether to start on a quest.</summary>
public sealed class UI_StartQuestLevelWindow : QuestWindow
{
    [Dormant("Bound only by the window's dormant Open.")]
    public required Button yesButton { get; init; }

    [Dormant("Bound only by the window's dormant Open.")]
    public required Button noButton { get; init; }

    [Dormant("Opens the window before a quest's level, which nothing in the game opens; the playtest photographs it.")]
    public void Open(Quest_Base quest, Action? yesAction, Action? noAction)
    {
        Action hide = () => Node.Active = false;
        yesButton.OnClick = hide + yesAction;
        // A null noAction adds nothing to the chain, so hiding and storing still happen.
        noButton.OnClick = hide + AllowQuestPanel + noAction;
        Show(quest, quest.ui_helperMessage);
    }

    static void AllowQuestPanel()
    {
        var data = PlayerData.Current;
        // Only the first refusal changes anything, so later ones skip the save.
        if (data.canShowMapQuestPanel)
            return;

        data.canShowMapQuestPanel = true;
        data.SaveData();
    }
}
