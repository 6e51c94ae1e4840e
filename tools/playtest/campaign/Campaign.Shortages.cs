namespace Heartwood.Playtest;

// The guidance is to lead only to what the player can do: a box that says something is lacking is a dead end on it.
public sealed partial class Campaign
{
    const string Lacking = "Not enough";
    const string NoMoney = "Not enough money";

    string? shortageShown;

    /// <summary>The quest at which the campaign last took everything away, which it then may not blame on the game.</summary>
    int setbackAtQuest = -1;

    /// <summary>The text of the box or popup that tells the player of something lacking, if one is showing.</summary>
    static string? ShortageOnScreen()
    {
        if (NoMoneyPopUp.Instance is { Node.ActiveInScene: true })
            return "Not enough!";

        (Component Box, string Text)[] boxes =
            UI_Map_MainManager.Instance is { } hub
                ?
                [
                    (hub.messageBox, hub.messageBox.message.Text),
                    (hub.messageBoxResources, hub.messageBoxResources.message.Text),
                ]
            : UI_GlobalMap_Manager.Instance is { } global
                ?
                [
                    (global.messageBox, global.messageBox.message.Text),
                    (global.messageBoxResources, global.messageBoxResources.message.Text),
                ]
            : [];
        return boxes
            .Where(box => box.Box.Node.ActiveInScene && box.Text.StartsWith(Lacking, StringComparison.Ordinal))
            .Select(box => box.Text)
            .FirstOrDefault();
    }

    /// <summary>
    /// Fails at a shortage. A campaign with setbacks lets the guidance lead through boxes that say what the setback
    /// took, but a license is bought only with coins that the guidance had the player save: so the coins fall short
    /// only at the quest that the setback struck.
    /// </summary>
    void WatchForShortages()
    {
        var shown = GameManager.Instance is null ? null : ShortageOnScreen();
        if (shown is not null && shown != shortageShown)
        {
            Tell($"shortage: {shown}");
            var excused = session.Has(Setbacks) && (shown != NoMoney || QuestsOpened() == setbackAtQuest);
            if (!excused)
                throw new PlaytestException(
                    $"The guidance led to '{shown}' at quest '{Save.OpenedQuests().LastOrDefault()?.id}'."
                );
        }
        shortageShown = shown;
    }

    static int QuestsOpened() => Save.states.Sum(state => state.openedQuests.Count);
}
