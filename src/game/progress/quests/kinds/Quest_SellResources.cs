namespace Heartwood.Game;

/// <summary>Sell an amount of a resource at the market. Its play button does nothing.</summary>
public sealed class Quest_SellResources : CountingQuest
{
    public required ResourceCount targetResource { get; init; }

    ResourceID Goods => targetResource.resource.id;
    List<ResourceSaveData> Target => field ??= GetResourcesData().ToResourcesList();

    public override Sprite? GetIcon() => targetResource.resource.icon;

    public override SO_ResourcesSet GetResourcesData() => [targetResource.WithCount(targetResource.count)];

    public override int GetCompleteCount() => HoldsCounters ? Data.SellResources().GetCount(Goods) : 0;

    public override int GetCompleteCount_GlobalTask() => Achievements.sold_resources_for_quest.GetCount(Goods);

    public override int GetMaxCount() => targetResource.count;

    public override void HelperAnalysis()
    {
        if (Goods == ResourceID.Coin)
            Log.Error("Невыполнимое задание - продажа монет!!!");
        else if (!Data.CompareResources(Target))
            Quest_CollectResources.GuideTo(Goods, focus: true, tap: true);
    }

    protected override bool IsMet() => IsCounting() && Data.SellResources().CompareResources(Target);

    protected override bool IsMet_GlobalTask() => Achievements.sold_resources_for_quest.CompareResources(Target);

    protected override void ResetCounter() => Data.SellResources().Clear();
}
