namespace Heartwood.Game;

/// <summary>The preview of a new quest, with a button that leads to its target.</summary>
public sealed class UI_uestDescriptionPanel : QuestWindow
{
    [Dormant("Bound only by the panel's dormant Set.")]
    public required Button helpButton { get; init; }

    [Dormant(
        "Describes a quest, for the panel's preview, which only the dormant tutorial shows; the playtest photographs it."
    )]
    public void Set(Quest_Base quest)
    {
        helpButton.OnClick = () =>
        {
            SoundsManager.ClickSound();
            quest.HelperAnalysis();
            Node.Active = false;
        };
        Show(quest, quest.ui_description);
    }
}
