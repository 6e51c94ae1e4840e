namespace Heartwood.Game;

/// <summary>Have or gather an amount of a resource. The class also knows where every resource can be had.</summary>
public sealed partial class Quest_CollectResources : AmountQuest
{
    /// <summary>Count what is gained from the quest's start, spent or not, instead of what is in stock.</summary>
    public bool checkDelta { get; init; }

    public override int GetCompleteCount()
    {
        if (!checkDelta)
            return Data.GetResourceCount(Wanted);

        return HoldsCounters ? Data.GetCollectedResourcesForQuest().GetCount(Wanted) : 0;
    }

    public override int GetCompleteCount_GlobalTask() =>
        checkDelta ? Achievements.collected_resources_for_quest.GetCount(Wanted) : Data.GetResourceCount(Wanted);

    public override MapCell? TargetCell() => Cell_Resource(Wanted);

    /// <summary>Guidance may lead to a license, which the button then buys.</summary>
    public override SO_ResourcesSet? ActionPrice() => CellTapped(Wanted)?.PriceOfATap();

    public override bool DoableTask() => GameManager.Current.CanCollectResource_InPurchasedStates(Wanted) is not null;

    /// <summary>There is nothing to do while the building that makes the resource is going up.</summary>
    public override bool ExecutionIsAvailable() =>
        Wanted.IsMonetaryUnit()
        || Wanted == ResourceID.FelledTree
        || Maker(Wanted) is not { } building
        || building.IsFirstUpgradeCompleted()
        || !building.IsLastUpgradeProcessed();

    public override void CheckCompletedState_GlobalTask()
    {
        base.CheckCompletedState_GlobalTask();
        if (!IsCompleted_GlobalTask())
            CheckSignals();
    }

    public override void HelperAnalysis()
    {
        if (MapManager.Instance is not { } map)
        {
            GlobalMapManager.Instance?.HelperAnalysis_CollectResources(Wanted);
            return;
        }

        if (!map.CanExtractResource(Wanted))
            UI_Map_MainManager.Instance?.helpHandGlobalMapButton?.Active = true;
        GuideTo(Wanted, focus: true, tap: true);
    }

    protected override bool IsMet() =>
        checkDelta
            ? IsCounting() && Data.GetCollectedResourcesForQuest().CompareResources(Target)
            : Data.CompareResources(Target);

    protected override bool IsMet_GlobalTask() =>
        checkDelta
            ? Achievements.collected_resources_for_quest.CompareResources(Target)
            : Data.CompareResources(Target);

    protected override void ResetCounter() => Data.ClearCollectedResourcesForQuest();

    protected override void ShowTarget(bool focus)
    {
        if (MapManager.Instance is not null)
            GuideTo(Wanted, focus, tap: false);
    }

    protected override void Play() => HelperAnalysis();
}
