namespace Heartwood.Content;

/// <summary>How a map's screen is shared out, so that nothing on it overlaps.</summary>
public static class MapLayout
{
    public const float Margin = 24;
    public const float PanelWidth = Screen.Width - 2 * Margin;

    // From the top: the counters, then the quest panel with a column of buttons to its right.
    public const float QuestPanelTop = Theme.CountersHeight + 14;
    public const float QuestPanelHeight = 170;
    public const float UnderQuestPanel = QuestPanelTop + QuestPanelHeight + 30;

    // From the bottom: the bar, then the quest helper or the box that has taken its place.
    public const float BarHeight = 190;
    public const float BoxBottom = BarHeight + 44;
}
