namespace Heartwood.Game;

/// <summary>Claim a daily bonus.</summary>
public sealed class Quest_GettingDailyBonus : MilestoneQuest
{
    public override int GetCompleteCount() => Achievements.getting_daily_bonuns ? 1 : 0;

    public override bool DoableTask() => Data.states.Count > 1;

    public override void HelperAnalysis()
    {
        if (GlobalMapManager.Instance is { } globalMap)
            globalMap.PointAtMainState();
        else
            PointAtButton(hub => hub.helpHandGlobalMapButton);
    }
}
