namespace Heartwood.Playtest;

// The guidance is to lead only to what the player can do: a box that says something is lacking is a dead end on it.
public sealed partial class Campaign
{
    const string Lacking = "Not enough";

    string? shortageShown;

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

    /// <summary>Fails at a shortage, unless the campaign takes the player's stock away now and then.</summary>
    void WatchForShortages()
    {
        var shown = GameManager.Instance is null ? null : ShortageOnScreen();
        if (shown is not null && shown != shortageShown && !session.Has(Setbacks))
            throw new PlaytestException(
                $"The guidance led to '{shown}' at quest '{Save.OpenedQuests().LastOrDefault()?.id}'."
            );
        shortageShown = shown;
    }
}
