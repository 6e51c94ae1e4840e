/*
 * Turns a subclass's completion count into a one-step achievement, met by any count above zero.
 */
namespace Heartwood.Game;

/// <summary>An achievement for doing something once.</summary>
public abstract class MilestoneQuest : Quest_Base
{
    public override int GetCompleteCount_GlobalTask() => GetCompleteCount();

    public override int GetMaxCount() => 1;

    protected override bool IsMet_GlobalTask() => GetCompleteCount() > 0;
}
