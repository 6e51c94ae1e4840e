namespace Heartwood.Game;

/// <summary>Shows on the quest helper how much of an amount the player has, since the map shows no stock.</summary>
public sealed class QuestTally : Component
{
    (int Count, int Target) shown;

    public required Image Icon { get; init; }
    public required Slider Bar { get; init; }
    public required Label Count { get; init; }

    /// <summary>Takes the tally's place for a quest that is done in one go.</summary>
    public required Node StandIn { get; init; }

    public void Show(Quest_Base quest)
    {
        var target = quest.GetMaxCount();
        (Node.Active, StandIn.Active) = (target > 1, target <= 1);
        if (!Node.Active)
            return;

        Icon.Sprite = quest.GetIcon();
        var count = Math.Clamp(quest.GetCompleteCount(), 0, target);
        if (shown == (count, target))
            return;

        shown = (count, target);
        Bar.Value = (float)count / target;
        Count.Text = $"{count}/{target}";
    }
}
